namespace Spire.Rules.Config.Units;

/// <summary>Troop rows by research level, and their timers.</summary>
public static class Troops_T_Util
{
    static readonly TableIndex<Troops_T, (int key, int lv)> ByLevel = new(row => (row.key, row.lv));
    static readonly TableCache<Troops_T, List<Troops_T>> Kinds = new(rows => [.. rows.DistinctBy(row => row.key)]);
    static readonly TableCache<Troops_T, Dictionary<int, int>> TopLevels =
        new(rows => rows.GroupBy(row => row.key).ToDictionary(kind => kind.Key, kind => kind.Max(row => row.lv)));

    /// <summary>The first row of every troop kind.</summary>
    public static IReadOnlyList<Troops_T> mklist => Kinds.Value;

    /// <summary>The highest research level, by troop key.</summary>
    public static IReadOnlyDictionary<int, int> maxLvs => TopLevels.Value;

    /// <summary>A kind never researched stands at level 1.</summary>
    public static Troops_T? GetByLv(int key, int lv) => key == 0 ? null : ByLevel.First((key, Math.Max(lv, 1)));

    /// <summary>Seconds that researching this level takes the player.</summary>
    public static int GetResearchTime(Troops_T row) => Durations.Shortened(row.rech_time, CityStats.研究速度());

    /// <summary>Seconds that training one unit takes the player.</summary>
    public static int GetTrainTime(Troops_T row) => Durations.Shortened(row.time, CityStats.训练加速());
}
