/*
 * Builds the goods rows for currencies, boxes, sized items, hero items and materials, and hands
 * them to the table set as one array. AddTo runs the five sequences in bag order, numbers the
 * joined result and adds it. Boxes, SizedItems and HeroItems also register drops with the same
 * table set while they are enumerated, and store the returned id in the row. Row makes the basic
 * row, Sized, Material and Loot are shortcuts to it, and Worth, Opens and Offers then change that
 * row and return it for chaining.
 */
namespace Spire.Content.Tables.Items;

/// <summary>Every goods but equipment. The bag lists them in the order they are added here.</summary>
public static class GoodsTables
{
    /// <summary>
    /// Values of bag_type. The currencies take 0; none of the rows built here takes EquipmentTab.
    /// </summary>
    const int NoTab = 0, PropsTab = 1, HeroTab = 2, MaterialsTab = 4;
    public const int EquipmentTab = 3;
    /// <summary>
    /// Values of reward_show. Opens is given one of the first two, and Offers sets the third
    /// itself.
    /// </summary>
    const int ShowTips = 1, ShowPopup = 2, ShowChoice = 3;

    /// <summary>
    /// The position, counted from 1, is the colour number that Materials puts into a scroll's key,
    /// icon and colour, so reordering the names changes which scroll a key stands for.
    /// </summary>
    public static readonly string[] ColourNames = ["白色", "绿色", "蓝色", "紫色", "金色"];
    /// <summary>
    /// The position, counted from 1, is the quality. Goods of a quality take the colour one above
    /// it: 优秀 is 1 and gets colour 2, 传说 is 4 and gets colour 5.
    /// </summary>
    public static readonly string[] QualityNames = ["优秀", "精英", "史诗", "传说"];
    /// <summary>
    /// Indexed by size - 1, so it covers sizes 1 to 6; a seventh size would throw in Sized.
    /// </summary>
    static readonly int[] ColourOfSize = [1, 2, 2, 3, 4, 5];

    public static void AddTo(TableSet tables)
    {
        // The spread runs the iterators once and keeps their rows. Left lazy, a second enumeration
        // would build fresh rows without ranks and register the drops again.
        Goods_T[] goods = [.. Currencies(), .. Boxes(tables), .. SizedItems(tables), .. HeroItems(tables), .. Materials()];
        // The rank counts through the whole array, not within a family, so a row inserted early
        // shifts the numbers of all rows after it.
        foreach (var (rank, row) in goods.Numbered()) (row.rank_id, row.show_id) = (rank, rank);
        tables.Add(goods);
    }

    static IEnumerable<Goods_T> Currencies() =>
    [
        Row(GoodsKey.Diamond, "钻石", "diamond", 4, NoTab, "珍贵的货币，可以购买道具、加速工程。", GoodsType.Currency),
        Row(GoodsKey.Gold, "金币", "gold", 2, NoTab, "升级建筑、训练士兵、研究科技都离不开它。", GoodsType.Currency),
        Row(GoodsKey.VipPoints, "特权点数", "vip", 4, NoTab, "积累点数可以提升特权等级。", GoodsType.Currency),
    ];

    static IEnumerable<Goods_T> Boxes(TableSet tables)
    {
        // The weights add up to 100 in both crates: 30 + 30 + 25 + 15 here, 25 + 25 + 20 + 20 + 10
        // below. Keep the description in step with the list, as it is typed separately.
        yield return Row(Item.SmallSupplyCrate, "补给箱", "supply_1", 2, PropsTab, "随机开出金币袋、加速、经验书或青铜钥匙。").Opens(ShowPopup,
            tables.DropOneOf("补给箱", (30, new(Item.GoldBag(1), 2, 4)), (30, new(Item.SpeedUp(2), 1, 2)),
                (25, new(Item.ExperienceBook(1), 2, 4)), (15, Prize.BronzeKeys(1))));
        yield return Row(Item.LargeSupplyCrate, "精制补给箱", "supply_2", 3, PropsTab, "随机开出金币袋、加速、精铁、符石或白银钥匙。").Opens(ShowPopup,
            tables.DropOneOf("精制补给箱", (25, new(Item.GoldBag(3))), (25, new(Item.SpeedUp(4))), (20, Prize.Iron(30)),
                (20, Prize.RuneStones(15)), (10, Prize.SilverKeys(1))));

        // The tier goes into the key and the drop, the level only into the wording: tier 2 is
        // level 10 and has key 120022. Seven tiers end at 120027; a tenth would take the key of
        // StarStoneChoice, 120030.
        foreach (var (tier, level) in EquipmentTables.TierLevels.Numbered())
        {
            string name = $"{level}级装备箱";
            yield return Row(Item.EquipmentBox(tier), name, "box_equ", 4, PropsTab, $"随机开出一件蓝色或更好的{level}级装备。")
                .Opens(ShowPopup, tables.DropEquipment(name, tier, EquipmentTables.BoxColours));
        }

        var book = Row(GoodsKey.SummonBook, "召唤之书", "summon_book", 3, PropsTab, "立刻把一群怪物引到城外的环道上。");
        // Set directly because Opens would also demand a drop and a way to show it, and the book
        // has neither.
        book.is_use = 1;
        yield return book;
    }

    static IEnumerable<Goods_T> SizedItems(TableSet tables)
    {
        (string Name, int Seconds, int Price)[] speedUps =
            [("1分钟", 60, 2), ("5分钟", 300, 8), ("15分钟", 900, 20), ("1小时", 3600, 60), ("3小时", 10_800, 160), ("8小时", 28_800, 400)];
        (string Name, int Gold, int Price)[] goldBags =
        [
            ("零钱袋", 1000, 10), ("金币袋", 5000, 45), ("大袋金币", 20_000, 160),
            ("金币箱", 100_000, 600), ("大箱金币", 500_000, 2000), ("王室金库", 2_000_000, 6000),
        ];
        // Six is the limit for the gold bags and these cards, whose keys adjoin: GoldBag(7) would
        // equal VipCard(1), 120015, and VipCard(7) would equal EquipmentBox(1), 120021.
        int[] vipPoints = [10, 50, 100, 500, 1000, 5000];

        // The one gold amount feeds the description, the value and the drop, so the three agree.
        foreach (var (size, (name, gold, price)) in goldBags.Numbered())
            yield return Sized(Item.GoldBag(size), name, "gold", size, PropsTab, $"使用后获得{gold}金币。").Worth(gold, price)
                .Opens(ShowTips, tables.DropAll(name, Prize.Gold(gold)));
        foreach (var (size, points) in vipPoints.Numbered())
            yield return Sized(Item.VipCard(size), $"{points}点特权卡", "vip", size, PropsTab, $"使用后获得{points}点特权点数。")
                .Worth(points, points).Opens(ShowTips, tables.DropAll("特权卡", Prize.VipPoints(points)));
        // No drop here: a speed-up only carries its seconds as value, 300 for 5分钟, and its price
        // in diamonds.
        foreach (var (size, (name, seconds, price)) in speedUps.Numbered())
            yield return Sized(Item.SpeedUp(size), $"{name}加速", "speed", size, PropsTab, $"让建筑升级、研究或训练提前{name}完成。")
                .Worth(seconds, price);
    }

    static IEnumerable<Goods_T> HeroItems(TableSet tables)
    {
        const int starExperience = 10;
        (string Name, int Experience)[] books =
            [("训练笔记", 100), ("战斗手册", 500), ("老兵心得", 1000), ("名将兵法", 5000), ("英雄史诗", 10_000), ("上古战典", 50_000)];
        var qualities = Levels.UpTo(QualityNames.Length).ToList();

        yield return Row(Item.StarStoneChoice, "星石自选箱", "box_choose", 4, HeroTab, "任选一颗星石。").Offers(qualities.Select(Item.StarStone));
        // The choices are the fragment keys of the heroes of this quality, so a hero added to the
        // roster joins its box without a change here.
        foreach (var (quality, grade) in QualityNames.Numbered())
            yield return Row(Item.FragmentChoice(quality), $"{grade}碎片自选箱", "box_choose", quality + 1, HeroTab, $"任选一枚{grade}英雄的碎片。")
                .Offers(HeroRoster.OfQuality(quality).Select(hero => hero.Fragment));
        foreach (var hero in HeroRoster.All)
            yield return Row(hero.Box, $"{hero.Name}礼盒", $"box_hero_{hero.Quality}", hero.Quality + 1, HeroTab, $"开出1至3枚{hero.Name}的碎片。")
                .Opens(ShowPopup, tables.DropAll($"{hero.Name}礼盒", new Prize(hero.Fragment, 1, 3)));
        foreach (var (size, (name, experience)) in books.Numbered())
            yield return Sized(Item.ExperienceBook(size), name, "exp", size, HeroTab, $"为一名英雄增加{experience}点经验。").Worth(experience);
        // One loop yields both goods, so the bag alternates star stone and universal fragment for
        // each quality.
        foreach (var (quality, grade) in QualityNames.Numbered())
        {
            yield return Row(Item.StarStone(quality), $"{grade}星石", $"icon_star_0{quality}", quality + 1, HeroTab,
                $"为{grade}英雄增加{starExperience}点升星经验，有几率暴击。").Worth(starExperience);
            yield return Row(Item.UniversalFragment(quality), $"{grade}万能碎片", $"frag_any_{quality}", quality + 1, HeroTab,
                $"升级技能时，可以换成任意{grade}英雄的碎片。");
        }
        // A second pass over the roster, so that the fragments follow all the other hero goods
        // instead of standing beside their boxes.
        foreach (var hero in HeroRoster.All)
            yield return Row(hero.Fragment, $"{hero.Name}碎片", $"frag_{hero.Id}", hero.Quality + 1, HeroTab,
                $"集齐10枚可以招募{hero.Name}，之后用于升级技能。");
    }

    static IEnumerable<Goods_T> Materials()
    {
        const int shardsPerKey = 10;
        // The count is shared by the text and com_num, and com_get names the key that the shards
        // turn into.
        var shard = Material(Item.GoldKeyShard, "黄金钥匙碎片", "key_shard", 4, $"{shardsPerKey}枚可以合成一把黄金钥匙。");
        (shard.com_num, shard.com_get) = (shardsPerKey, GoodsKey.GoldKey);
        return
        [
            Material(GoodsKey.Voucher, "代金券", "voucher", 5, "用来购买各种礼包。清理障碍、完成日常任务、击败首领都能获得。"),
            Material(GoodsKey.BronzeKey, "青铜钥匙", "key_1", 2, "在酒馆开启一次青铜宝箱。"),
            Material(GoodsKey.SilverKey, "白银钥匙", "key_2", 3, "在酒馆开启一次白银宝箱。"),
            Material(GoodsKey.GoldKey, "黄金钥匙", "key_3", 5, "在酒馆开启一次黄金宝箱。"),
            shard,
            Material(GoodsKey.RuneStone, "符石", "rune_stone", 3, "用来升级符碑。符文守卫身上常常带着它。"),
            Material(GoodsKey.RefinedIron, "精铁", "icon_jingtie", 3, "用来强化防御塔。可以从对手的防御塔和圣碑挑战中获得。"),
            Material(GoodsKey.FlyWing, "蝇翅", "fly_wing", 2, "蝇族入侵的战利品，可以在入侵商店兑换道具。"),
            Material(GoodsKey.SilverCoin, "银币", "silver_coin", 3, "英雄防线的军饷，可以在防线商店兑换道具。"),
            .. ColourNames.Numbered().Select(colour => Row(Item.Scroll(colour.Number), $"{colour.Item}鉴定书", $"icon_change_0{colour.Number}",
                colour.Number, MaterialsTab, $"重新鉴定一件{colour.Item}装备的套装。", GoodsType.AppraisalScroll)),
            Loot(Item.Fang, "兽牙", "loot_fang", 1, 200),
            Loot(Item.Crystal, "魔晶", "loot_crystal", 3, 3000),
        ];
    }

    static Goods_T Row(int key, string name, string icon, int colour, int tab, string des, int type = GoodsType.Prop) =>
        new() { key = key, name = name, icon = Art.Icon(icon), colour = colour, bag_type = tab, des = des, type = type };

    /// <summary>
    /// Size picks both icon and colour: size 4 of family gold gets icon gold_4 and colour 3.
    /// </summary>
    static Goods_T Sized(int key, string name, string family, int size, int tab, string des) =>
        Row(key, name, $"{family}_{size}", ColourOfSize[size - 1], tab, des);

    static Goods_T Material(int key, string name, string icon, int colour, string des) =>
        Row(key, name, icon, colour, MaterialsTab, des, GoodsType.Item);

    /// <summary>
    /// The gold goes into the description and gold_num alike, so the promised price is the stored
    /// one.
    /// </summary>
    static Goods_T Loot(int key, string name, string icon, int colour, int gold)
    {
        var row = Row(key, name, icon, colour, MaterialsTab, $"怪物留下的战利品，可以卖{gold}金币。", GoodsType.Other);
        row.gold_num = gold;
        return row;
    }

    static Goods_T Worth(this Goods_T row, int value, int diamonds = 0)
    {
        (row.value, row.buy_value) = (value, diamonds);
        return row;
    }

    /// <summary>
    /// Opens and Offers both write is_use and reward_show, so use one of them on a row; after both,
    /// the later call's reward_show stands.
    /// </summary>
    static Goods_T Opens(this Goods_T row, int show, int drop)
    {
        (row.is_use, row.reward_show, row.drop_id) = (1, show, drop);
        return row;
    }

    /// <summary>
    /// Joins the keys with underscores in the order given; an empty sequence leaves choose empty.
    /// </summary>
    static Goods_T Offers(this Goods_T row, IEnumerable<int> choices)
    {
        (row.is_use, row.reward_show, row.choose) = (1, ShowChoice, string.Join('_', choices));
        return row;
    }
}
