namespace Spire.Rules.Config;

/// <summary>A table's rows grouped by some of their columns, each group in file order.</summary>
sealed class TableIndex<TRow, TKey>(Func<TRow, TKey> keyOf) where TRow : ConfigRow
{
    readonly TableCache<TRow, ILookup<TKey, TRow>> groups = new(rows => rows.ToLookup(keyOf));

    public IEnumerable<TRow> this[TKey key] => groups.Value[key];

    public TRow? First(TKey key) => this[key].FirstOrDefault();

    public List<TRow> All(TKey key) => [.. this[key]];
}
