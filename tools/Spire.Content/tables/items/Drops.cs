namespace Spire.Content.Tables.Items;

/// <summary>
/// Writes rewards as drop tables. Each call returns the new table's key; saves never hold these, so they are simply counted.
/// </summary>
public static class Drops
{
    public const int ByWeight = 0, ByChance = 1;

    /// <summary>Every prize, every time.</summary>
    public static int DropAll(this TableSet tables, string name, params Prize[] prizes) =>
        tables.DropByChance(name, [.. prizes.Select(prize => (100, prize))]);

    /// <summary>Each prize by its own chance.</summary>
    public static int DropByChance(this TableSet tables, string name, params (int Percent, Prize Prize)[] prizes) =>
        Add(tables, name, ByChance, prizes.Select(entry => (entry.Percent * Rolls.Certain / 100, entry.Prize)));

    /// <summary>Exactly one of the prizes.</summary>
    public static int DropOneOf(this TableSet tables, string name, params (int Weight, Prize Prize)[] prizes) =>
        Add(tables, name, ByWeight, prizes);

    static int Add(TableSet tables, string name, int pick, IEnumerable<(int Rate, Prize Prize)> prizes)
    {
        var rows = tables.Rows(typeof(Drop_index_T));
        int key = rows.Count == 0 ? 1 : rows[^1].key + 1;
        foreach (var (rate, prize) in prizes)
        {
            var colours = prize.ColourWeights ?? [0, 0, 0, 0, 0];
            tables.Add(new Drop_index_T
            {
                id = rows.Count + 1, key = key, drop_name = name, group_drop_type = ByChance, group = 1, group_rate = Rolls.Certain,
                item_drop_type = pick, item_rate = rate, item_id = prize.Goods, num_1 = prize.Count,
                num_2 = Math.Max(prize.Count, prize.Most),
                wt_01 = colours[0], wt_02 = colours[1], wt_03 = colours[2], wt_04 = colours[3], wt_05 = colours[4],
            });
        }
        return key;
    }
}
