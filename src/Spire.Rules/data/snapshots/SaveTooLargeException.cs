namespace Spire.Rules.Data.Snapshots;

/// <summary>A save that holds more than a save can, apart from one that cannot be read, so that a player can be told what to thin out.</summary>
/// <param name="rows">The row type of the table past its bound; null when the whole document is.</param>
public sealed class SaveTooLargeException(Type? rows, string message) : Exception(message)
{
    public Type? Rows { get; } = rows;
}
