namespace Spire.Rules.Signals;

/// <summary>
/// What the heroes of a side add to every fighter of it. Summing it means walking each hero's equipment, which for a few hundred
/// fighters made at once would cost several frames; while they are made in one go, nothing between two of them changes a side's
/// heroes, their skills or what they wear, so each sum is worked out once.
/// </summary>
public static class SideBonuses
{
    static readonly Dictionary<(Delegate Sum, int Id, int Team), float> Known = [];
    static int holds;

    /// <summary>Makes a batch of fighters, each sum being worked out once for them all.</summary>
    public static void During(Action make)
    {
        holds++;
        try
        {
            make();
        }
        finally
        {
            if (--holds == 0) Known.Clear();
        }
    }

    /// <summary>What <paramref name="sum"/> gives for one attribute or aura of a side.</summary>
    internal static float Of(Func<int, int, float> sum, int id, int team)
    {
        if (holds == 0) return sum(id, team);
        var key = (sum, id, team);
        if (!Known.TryGetValue(key, out float value)) Known[key] = value = sum(id, team);
        return value;
    }
}
