using System.Diagnostics.CodeAnalysis;

namespace Spire.Rules.Config.Items;

/// <summary>Turns a drop key into goods: first which groups drop, then which rows of each, then counts, colours and suits.</summary>
public static class Drop_index_T_Util
{
    const int OneByWeight = 0, EachByChance = 1;

    static readonly TableIndex<Drop_index_T, int> ByKey = new(row => row.key);

    /// <summary>One roll, in the order rolled and not merged. A key without rows yields nothing.</summary>
    public static List<DropGoods> GetDrop(int dkey)
    {
        List<DropGoods> result = [];
        var groups = Choose(GetGroupList(dkey).Values, row => row.group_drop_type, row => row.group_rate);
        foreach (var head in groups)
        {
            var rows = Choose(GetGroup(dkey, head.group), row => row.item_drop_type, row => row.item_rate);
            result.AddRange(rows.Select(CreateDropGoods));
        }
        return result;
    }

    /// <summary>The first row of each group, which holds the group's settings.</summary>
    public static Dictionary<int, Drop_index_T> GetGroupList(int dkey) =>
        ByKey[dkey].DistinctBy(row => row.group).ToDictionary(row => row.group);

    public static List<Drop_index_T> GetGroup(int dkey, int group) => [.. ByKey[dkey].Where(row => row.group == group)];

    /// <summary>Everything that the key can give, for previews.</summary>
    public static List<Drop_index_T> GetDropShow(int dkey) => ByKey.All(dkey);

    public static DropGoods CreateDropGoods(Drop_index_T drop)
    {
        var goods = new DropGoods(drop.item_id, Rolls.Between(drop.num_1, drop.num_2)) { drop_Index_T = drop };
        if (goods.IsEquipment)
        {
            goods.color = GetRandomColor(drop);
            goods.suit = Equ_suit_T_Util.GetRandomSuit(goods.color);
        }
        return goods;
    }

    /// <summary>A colour by the row's weights; any colour alike when there are none.</summary>
    public static int GetRandomColor(Drop_index_T? drop)
    {
        const int white = EquipmentColour.White, gold = EquipmentColour.Gold;
        int[] weights = drop == null ? [] : [drop.wt_01, drop.wt_02, drop.wt_03, drop.wt_04, drop.wt_05];
        if (weights.Sum() <= 0) return Rolls.Between(white, gold);
        return Rolls.Weighted(Enumerable.Range(white, gold), color => Columns.At(color, weights));
    }

    /// <summary>Equipment first, piece by piece, then one entry per other goods. Its first entry takes the later counts.</summary>
    [return: NotNullIfNotNull(nameof(ds))]
    public static List<DropGoods>? mergeDropGoods(IReadOnlyList<DropGoods>? ds)
    {
        if (ds == null) return null;
        OrderedDictionary<int, DropGoods> stacks = [];
        foreach (var entry in ds.Where(entry => !entry.IsEquipment))
        {
            if (!stacks.TryAdd(entry.key, entry)) stacks[entry.key].num = Capped.Add(stacks[entry.key].num, entry.num);
        }
        return [.. ds.Where(entry => entry.IsEquipment), .. stacks.Values];
    }

    /// <summary>Opens <paramref name="num"/> boxes: rolls, grants, and shows the reward list.</summary>
    public static void ShowDropGoods(Goods_T? goods_T, int dkey, int num, int multiple = 1)
    {
        var drops = RollMany(dkey, num * multiple);
        Goods_Util.inst.Add(drops);
        Feedback.Reward(goods_T, num, drops, merge: true);
    }

    /// <summary>Rolls several times, grants, and shows the gain as tips.</summary>
    public static void moreDropGoods(int dkey, int num)
    {
        var drops = mergeDropGoods(RollMany(dkey, num));
        Goods_Util.inst.Add(drops);
        Feedback.Gains(drops);
    }

    static List<DropGoods> RollMany(int dkey, int times) => [.. Enumerable.Range(0, Math.Max(times, 0)).SelectMany(_ => GetDrop(dkey))];

    /// <summary>Groups and rows are chosen alike: the first candidate says whether one drops by weight or each by its chance.</summary>
    static List<Drop_index_T> Choose(IReadOnlyCollection<Drop_index_T> rows, Func<Drop_index_T, int> modeOf, Func<Drop_index_T, int> rateOf)
    {
        if (rows.Count == 0) return [];
        return modeOf(rows.First()) switch
        {
            OneByWeight => Rolls.Weighted(rows, rateOf) is { } chosen ? [chosen] : [],
            EachByChance => [.. rows.Where(row => Rolls.Chance(rateOf(row)))],
            _ => [],
        };
    }
}
