namespace Spire.Rules.Config;

/// <summary>Something worked out from a table's rows on first use, and again whenever the table has been replaced.</summary>
sealed class TableCache<TRow, TValue>(Func<TRow[], TValue> build) where TRow : ConfigRow
{
    TRow[]? source;
    TValue value = default!;

    public TValue Value
    {
        get
        {
            var rows = ConfigTable<TRow>.GetDatas();
            if (rows != source) (value, source) = (build(rows), rows);
            return value;
        }
    }
}
