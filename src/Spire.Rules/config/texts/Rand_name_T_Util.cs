namespace Spire.Rules.Config.Texts;

/// <summary>Makes up player names from a front part and a back part.</summary>
public static class Rand_name_T_Util
{
    static readonly TableCache<Rand_name_T, int> Fronts = new(rows => rows.TakeWhile(row => !string.IsNullOrWhiteSpace(row.front)).Count());

    /// <summary>How many leading rows have a front part.</summary>
    public static int front_count => Fronts.Value;

    /// <summary>Counts the front parts during loading, ahead of their first use.</summary>
    public static void Init() => _ = front_count;

    public static string GetRandom()
    {
        var rows = Rand_name_T_Array.GetDatas();
        return rows[Dice.Range(0, front_count)].front + Dice.Pick(rows).back;
    }
}
