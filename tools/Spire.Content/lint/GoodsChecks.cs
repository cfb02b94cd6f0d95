/*
 * Checks goods, the drops they open into, and the tables that equipment is rolled from. Run builds
 * one check over Goods_T and passes it to three methods, each of which narrows it with Where for
 * its own rules; narrowing makes a new check, so the order of these calls does not matter. Drops
 * are tested last from their own table. Goods and drops refer to each other, so a new box needs
 * rows in both.
 */
namespace Spire.Content.Lint;

/// <summary>Goods, drops and equipment.</summary>
static class GoodsChecks
{
    /// <summary>
    /// The reward_show of goods that let the player choose from a list. Goods with a drop_id must
    /// have 1 or 2 there, so a choice box cannot carry a drop_id too.
    /// </summary>
    const int ChoiceBox = 3;

    public static void Run(TableLint lint)
    {
        var goods = lint.Table<Goods_T>().Unique(row => row.key).Names<Drop_index_T>(row => row.drop_id, optional: true);
        CheckFixedKeys(lint, goods);
        CheckUses(lint, goods);
        CheckEquipment(lint, goods);
        CheckDrops(lint);
    }

    static void CheckFixedKeys(TableLint lint, TableCheck<Goods_T> goods)
    {
        // Builds the keys of a family by calling its key function with 1 up to count.
        int[] Family(Func<int, int> key, int count) => [.. Levels.UpTo(count).Select(key)];
        int[] goldBags = Family(Item.GoldBag, 6), priced = [.. Family(Item.SpeedUp, 6), .. goldBags, .. Family(Item.VipCard, 6)];
        // The lists nest: all of valued need a value, while just the priced part also needs a
        // buy_value.
        int[] valued = [.. priced, .. Family(Item.ExperienceBook, 6), .. Family(Item.StarStone, 4)];
        // Ids.Of returns these along with real goods keys. They are excluded so that no goods row
        // is demanded for them.
        int[] bases = [GoodsKey.AppraisalScrollBase, GoodsKey.StarStoneBase, GoodsKey.UniversalFragmentBase];

        goods.Covers(row => row.key,
            [.. Ids.Of(typeof(GoodsKey)).Except(bases), .. valued, .. Family(Item.Scroll, 5), .. Family(Item.UniversalFragment, 4)]);
        goods.Where(row => valued.Contains(row.key)).Positive(row => row.value);
        goods.Where(row => priced.Contains(row.key)).Positive(row => row.buy_value);
        goods.Where(row => row.key is >= GoodsKey.FirstTaskBox and <= GoodsKey.LastTaskBox).Positive(row => row.drop_id);
        // Both ends of the drop's range must equal the bag's value, so a bag worth 1000 drops from
        // 1000 to 1000 gold.
        goods.Where(row => goldBags.Contains(row.key)).Must(
            row => lint.WithKey<Drop_index_T>(row.drop_id)
            .All(drop => (drop.item_id, drop.num_1, drop.num_2) == (GoodsKey.Gold, row.value, row.value)),
            "must drop exactly its value in gold");
    }

    static void CheckUses(TableLint lint, TableCheck<Goods_T> goods)
    {
        goods.Where(row => row.drop_id > 0).Within(row => row.is_use, 1, 1).Within(row => row.reward_show, 1, 2);
        // Numbers gives null for text it cannot read, and the comparison with true turns that into
        // a finding.
        goods.Where(row => row.reward_show == ChoiceBox)
            .Must(row => TableLint.Numbers(row.choose)?.All(key => lint.Find<Goods_T>(key) != null) == true, "must list goods keys");
        // Usable goods need something to happen on use: a drop, a choice, or the summon book's own
        // handling.
        goods.Where(row => row.is_use == 1)
            .Must(row => row.drop_id > 0 || row.reward_show == ChoiceBox || row.key == GoodsKey.SummonBook, "using it would do nothing")
            .Must(row => row.com_num == 0 && row.gold_num == 0 && row.decom == "", "composing or selling would replace its use page");
        goods.Where(row => row.com_num > 0).Names<Goods_T>(row => row.com_get);
    }

    static void CheckEquipment(TableLint lint, TableCheck<Goods_T> goods)
    {
        var slots = Levels.UpTo(EquipmentSlot.Count).ToList();
        // The equality works both ways: equipment must be in that tab, and nothing else may be.
        goods.Must(row => row.bag_type == GoodsTables.EquipmentTab == (row.type == GoodsType.Equipment), "that tab is for equipment alone");
        goods.Where(row => row.type != GoodsType.Equipment).Within(row => row.colour, 1, 5).Within(row => row.position, 0, 0);
        // The pair of position and level must be unique, and the loop below wants every slot at
        // every tier, so together they leave exactly one template for each pair. Min above 0 means
        // that all five gold fields are.
        var templates = goods.Where(row => row.type == GoodsType.Equipment).Within(row => row.colour, 0, 0)
            .Unique(row => (row.position, row.equment_lv)).Must(row => EquipmentTables.TierLevels.Contains(row.equment_lv), "is not a tier")
            .Positive(row => new[] { row.gold_01, row.gold_02, row.gold_03, row.gold_04, row.gold_05 }.Min());
        foreach (int level in EquipmentTables.TierLevels)
            templates.Where(row => row.equment_lv == level).Covers(row => row.position, slots, $"at equipment level {level}");

        lint.Table<Attribute_list_T>().Covers(row => row.key, Ids.Of(typeof(AttributeId)));
        var rolls = lint.Table<Equment_att_T>().Names<Attribute_list_T>(row => row.id).Covers(row => row.position, slots);
        // An attribute may be listed under several slots, but its three values must be the same in
        // all of them.
        foreach (var attribute in rolls.By(row => row.id)) attribute.Same(row => (row.value_1, row.value_30, row.value_60));
        // Five attributes are rolled, and a reset must then find a different one.
        foreach (var slot in rolls.By(row => row.position))
            slot.Any(row => row.wt_0 > 0 && slot.Rows.Where(other => other != row).Sum(Repeats) >= 5,
                "enough weight for five rolls and a reset");

        // A zero in num_02 or num_03 stands for an unused tier: 2, 4, 6 and 2, 4, 0 pass, while 2,
        // 2, 0 fails.
        lint.Table<Equ_suit_T>().Unique(row => (row.suit_type, row.suit_lv)).Positive(row => row.suit_type).Positive(row => row.weight)
            .Names<Attribute_list_T>(row => row.type).Any(row => row.quality <= 1, "a suit that white pieces can roll")
            .Must(row => row.num_01 > 0 && (row.num_02 == 0 || row.num_02 > row.num_01) && (row.num_03 == 0 || row.num_03 > row.num_02),
                "tiers must ascend");
    }

    /// <summary>
    /// Counts the weights above 0 before the first that is not: 10, 5, 0, 5 gives 2. CheckEquipment
    /// adds these up over a slot's other rows, so others giving 4 and 1 reach the five it needs,
    /// and a lone 4 does not.
    /// </summary>
    static int Repeats(Equment_att_T row) => new[] { row.wt_0, row.wt_1, row.wt_2, row.wt_3 }.TakeWhile(weight => weight > 0).Count();

    static void CheckDrops(TableLint lint)
    {
        var drops = lint.Table<Drop_index_T>().Names<Goods_T>(row => row.item_id)
            .Within(row => row.group_drop_type, 0, 1).Within(row => row.item_drop_type, 0, 1)
            .Positive(row => row.group_rate).Positive(row => row.item_rate).Positive(row => row.num_1)
            .Must(row => row.num_2 >= row.num_1, "is below num_1");
        // Under ByChance the rate is a probability and cannot exceed Certain. Other rows have no
        // upper limit, just the demand above that it is positive.
        drops.Where(row => row.item_drop_type == Drops.ByChance).Within(row => row.item_rate, 0, Rolls.Certain);
    }
}
