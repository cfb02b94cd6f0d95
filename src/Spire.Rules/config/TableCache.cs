namespace Spire.Rules.Config;

/// <summary>
/// Something worked out from a table's rows on first use, and again whenever the table has been replaced. An opponent's city is
/// checked on another thread, so the rows and what came of them are kept in one reference, which no reader can see half-written.
/// </summary>
sealed class TableCache<TRow, TValue>(Func<TRow[], TValue> build) where TRow : ConfigRow
{
    Tuple<TRow[], TValue>? made;

    public TValue Value
    {
        get
        {
            var rows = ConfigTable<TRow>.GetDatas();
            var known = made;
            if (known?.Item1 != rows) made = known = Tuple.Create(rows, build(rows));
            return known.Item2;
        }
    }
}
