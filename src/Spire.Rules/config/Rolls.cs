namespace Spire.Rules.Config;

/// <summary>The two ways in which tables express chance.</summary>
public static class Rolls
{
    /// <summary>The denominator of every independent chance.</summary>
    public const int Certain = 10000;

    /// <summary>One of the candidates, in proportion to its weight; the default when none has any.</summary>
    public static T? Weighted<T>(IEnumerable<T> candidates, Func<T, int> weightOf)
    {
        var weighted = candidates.Select(item => (item, weight: weightOf(item))).ToList();
        int roll = Dice.Range(1, weighted.Sum(entry => entry.weight) + 1);
        foreach (var (item, weight) in weighted)
        {
            if (weight >= roll) return item;
            roll -= weight;
        }
        return default;
    }

    /// <summary>True <paramref name="rate"/> times in <see cref="Certain"/>.</summary>
    public static bool Chance(int rate) => rate == Certain || Dice.Range(0, Certain) < rate;

    /// <summary>A whole number between the bounds, both included.</summary>
    public static int Between(int min, int max) => min == max ? min : Dice.Range(min, max + 1);
}
