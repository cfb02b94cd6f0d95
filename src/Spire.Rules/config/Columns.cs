namespace Spire.Rules.Config;

/// <summary>Tables keep a value per quality, colour or repeat in numbered columns.</summary>
static class Columns
{
    /// <summary>The column numbered <paramref name="number"/>, counting from 1; 0 when there is no such column.</summary>
    public static int At(int number, params ReadOnlySpan<int> columns) => number >= 1 && number <= columns.Length ? columns[number - 1] : 0;
}
