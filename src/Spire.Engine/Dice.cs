namespace Spire.Engine;

/// <summary>The game's one source of chance, so that a seed replays a whole run.</summary>
public static class Dice
{
    const int FloatSteps = 1 << 24;

    /// <summary>Tests may put a loaded die here.</summary>
    public static Random Source { get; set; } = new();

    public static void Seed(int seed) => Source = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; min if that is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A number between the two bounds, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * (Source.Next(0, FloatSteps + 1) / (float)FloatSteps);

    /// <summary>A number from 0 up to but not including 1.</summary>
    public static float Fraction() => Source.Next(0, FloatSteps) / (float)FloatSteps;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
