namespace Spire.Rules.Data.Snapshots;

/// <summary>A table's rows as a document holds them, and the step that puts them in place of the present ones.</summary>
readonly record struct TableReplacement(TableManager Manager, IReadOnlyList<Entity> Rows, Action Put);
