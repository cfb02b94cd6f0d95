namespace Spire.Ui;

/// <summary>Lists of numbers as layouts and pictures write them.</summary>
static class Numbers
{
    public static float Parse(string text) => float.Parse(text, Formats.Culture);

    public static float[] ParseAll(string text) => Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), Parse);

    /// <summary>"x y", or one number for both.</summary>
    public static Vector2 ParsePair(string text) => ParseAll(text) is var all ? new(all[0], all[^1]) : default;

    /// <summary>"left top right bottom", "horizontal vertical", or one number for all four.</summary>
    public static SKRect ParseEdges(string text) => ParseAll(text) switch
    {
        [var left, var top, var right, var bottom] => new(left, top, right, bottom),
        var all => new(all[0], all[^1], all[0], all[^1]),
    };

    public static float Read(XElement element, string attribute, float fallback) =>
        element.Attribute(attribute) is { } found ? Parse(found.Value) : fallback;

    /// <summary>The value at <paramref name="progress"/> of keys spread evenly from 0 to 1. Past the ends it runs on, for overshoot.</summary>
    public static float Sample(float[]? keys, float progress, float fallback)
    {
        if (keys is not { Length: > 1 }) return keys is [var only] ? only : fallback;
        float at = progress * (keys.Length - 1);
        int before = Math.Clamp((int)at, 0, keys.Length - 2);
        return float.Lerp(keys[before], keys[before + 1], at - before);
    }
}
