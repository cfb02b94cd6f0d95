namespace Spire.Rules.Config.Buildings;

/// <summary>Spire strengthening. A spire's skills map skill id, as text, to level; its type is its building key - 20000.</summary>
public static class Build_spire_T_Util
{
    public const int MaxLevel = 25;

    static readonly TableIndex<Build_spire_T, int> ByType = new(row => row.type);

    /// <summary>The strengthening level: the sum of the skill levels.</summary>
    public static int GetLevel(IReadOnlyDictionary<string, int> skills) => skills.Values.Sum();

    public static bool IsFullLevel(IReadOnlyDictionary<string, int> skills) => GetLevel(skills) >= MaxLevel;

    /// <summary>The skills that this type of spire can learn.</summary>
    public static List<Build_spire_T> GetGroupByType(int type) => [.. ByType[type].Where(row => row.skill_lv == 1)];

    public static Build_spire_T? GetNextLv(int type, int skid, int lv) =>
        ByType[type].FirstOrDefault(row => row.id == skid && row.skill_lv == lv + 1);

    /// <summary>Rolls the skill that rises next, weighed by the row of the level that it would reach.</summary>
    public static Build_spire_T? GetRandom(int type, IReadOnlyDictionary<string, int> skills) => GetRandom(GetNextRows(type, skills));

    /// <summary>Whether some skill of the type can still rise.</summary>
    public static bool CanRise(int type, IReadOnlyDictionary<string, int> skills) => GetNextRows(type, skills).Any();

    // A skill not yet learnt stands at level 0; one at its top has no next row.
    static IEnumerable<Build_spire_T> GetNextRows(int type, IReadOnlyDictionary<string, int> skills) => GetGroupByType(type)
        .Select(skill => GetNextLv(type, skill.id, skills.GetValueOrDefault(Formats.Show(skill.id))))
        .OfType<Build_spire_T>();

    public static Build_spire_T? GetRandom(IEnumerable<Build_spire_T> list) => Rolls.Weighted(list, row => row.wt);

    /// <summary>The row that prices a strengthening level.</summary>
    public static Build_spire_T? GetByLv(int type, int lv) => ByType[type].FirstOrDefault(row => row.lv == lv);

    /// <summary>The rows that price every strengthening level up to this one.</summary>
    public static List<Build_spire_T> GetListByLv(int type, int lv) => [.. ByType[type].Where(row => row.lv <= lv)];
}
