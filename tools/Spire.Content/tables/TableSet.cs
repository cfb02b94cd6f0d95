namespace Spire.Content.Tables;

/// <summary>The rows of every design table, each table in file order.</summary>
public sealed class TableSet
{
    readonly Dictionary<Type, List<ConfigRow>> tables = RowTypes.ToDictionary(type => type, _ => new List<ConfigRow>());

    public static IEnumerable<Type> RowTypes => typeof(ConfigRow).Assembly.GetTypes().Where(type => type.BaseType == typeof(ConfigRow));

    public IReadOnlyList<ConfigRow> Rows(Type rowType) => tables[rowType];

    public List<TRow> Rows<TRow>() where TRow : ConfigRow => [.. tables[typeof(TRow)].Cast<TRow>()];

    /// <summary>Appends a row. One without a key gets its line number as its key.</summary>
    public void Add(ConfigRow row)
    {
        var rows = tables[row.GetType()];
        if (row.key == 0) row.key = rows.Count + 1;
        rows.Add(row);
    }

    public void Add(IEnumerable<ConfigRow> rows)
    {
        foreach (var row in rows) Add(row);
    }

    public void Remove<TRow>(Predicate<TRow> match) where TRow : ConfigRow => tables[typeof(TRow)].RemoveAll(row => match((TRow)row));

    public void Constant(int key, params double[] values) =>
        Add(new Z_game_T { key = key, value = string.Join('_', values.Select(value => Formats.Show(value))) });

    public string GoodsName(int key) => tables[typeof(Goods_T)].Cast<Goods_T>().First(goods => goods.key == key).name;
}
