namespace Spire.Content.Tables;

/// <summary>Counting from 1, as levels, waves and slots do.</summary>
public static class Levels
{
    public static IEnumerable<int> OfCity => UpTo(Pacing.TopLevel);

    public static IEnumerable<int> UpTo(int top) => Enumerable.Range(1, top);

    public static IEnumerable<(int Number, T Item)> Numbered<T>(this IEnumerable<T> items) => items.Select((item, i) => (i + 1, item));
}
