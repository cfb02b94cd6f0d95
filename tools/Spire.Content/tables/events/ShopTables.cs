/*
 * Writes the rows of three shops and the shop's refresh constants into a TableSet. AddTo drives it
 * all: stock rows cost their full worth, privilege rows a share of it, and AddRandomOffers writes
 * a gold half and a diamond half for each band of two city levels. Prices start from Worth, in
 * diamonds, and GoldPerDiamond converts them where gold is asked. Goods offered here must have an
 * entry in Worth, or the lookup throws while the tables are built.
 */
namespace Spire.Content.Tables.Events;

/// <summary>The stock shop, the random shop and the privilege shop, all priced from one list of worths.</summary>
public static class ShopTables
{
    /// <summary>
    /// The code is written to the type column and also decides whether a privilege price is
    /// multiplied by the gold rate.
    /// </summary>
    const int PaidInGold = 1, PaidInDiamonds = 2;

    /// <summary>What one piece is worth, in diamonds.</summary>
    static readonly Dictionary<int, int> Worth = new()
    {
        [GoodsKey.BronzeKey] = 25, [GoodsKey.SilverKey] = 100, [GoodsKey.GoldKey] = 300, [Item.GoldKeyShard] = 30,
        [GoodsKey.SummonBook] = 15, [GoodsKey.RefinedIron] = 2, [GoodsKey.RuneStone] = 4,
        [Item.SmallSupplyCrate] = 20, [Item.LargeSupplyCrate] = 80, [Item.StarStoneChoice] = 50,
        [Item.SpeedUp(2)] = 8, [Item.SpeedUp(3)] = 20, [Item.SpeedUp(4)] = 60, [Item.SpeedUp(5)] = 160, [Item.SpeedUp(6)] = 400,
        [Item.ExperienceBook(2)] = 12, [Item.ExperienceBook(3)] = 22, [Item.ExperienceBook(4)] = 100, [Item.ExperienceBook(6)] = 900,
        [Item.StarStone(1)] = 12, [Item.StarStone(2)] = 20, [Item.StarStone(3)] = 32, [Item.StarStone(4)] = 48,
        [Item.Scroll(1)] = 4, [Item.Scroll(2)] = 8, [Item.Scroll(3)] = 16, [Item.Scroll(4)] = 40, [Item.Scroll(5)] = 100,
        [Item.FragmentChoice(1)] = 20, [Item.FragmentChoice(2)] = 36, [Item.FragmentChoice(3)] = 70, [Item.FragmentChoice(4)] = 130,
        [Item.VipCard(2)] = 50,
    };

    static readonly int[] Stock =
    [
        GoodsKey.BronzeKey, GoodsKey.SilverKey, GoodsKey.GoldKey, GoodsKey.SummonBook, Item.StarStoneChoice, Item.ExperienceBook(3),
        Item.ExperienceBook(4), .. Levels.UpTo(5).Select(Item.Scroll),
    ];

    /// <summary>One offer for each VIP level from 0: goods, pieces a week and the share of its worth that it costs.</summary>
    static readonly (int Goods, int Weekly, double Discount, int Currency)[] Privileges =
    [
        (GoodsKey.BronzeKey, 5, 0.8, PaidInGold), (Item.SpeedUp(3), 10, 0.7, PaidInGold), (GoodsKey.SilverKey, 3, 0.6, PaidInDiamonds),
        (Item.VipCard(2), 5, 0.8, PaidInGold), (Item.StarStoneChoice, 10, 0.5, PaidInDiamonds), (GoodsKey.GoldKey, 2, 0.6, PaidInDiamonds),
        (Item.SpeedUp(5), 5, 0.5, PaidInDiamonds), (Item.FragmentChoice(3), 10, 0.6, PaidInDiamonds), (Item.Scroll(5), 5, 0.8, PaidInGold),
        (Item.FragmentChoice(4), 10, 0.6, PaidInDiamonds), (Item.SpeedUp(6), 5, 0.4, PaidInDiamonds),
        (Item.ExperienceBook(6), 2, 0.4, PaidInDiamonds), (GoodsKey.GoldKey, 3, 0.5, PaidInGold),
    ];

    public static void AddTo(TableSet tables)
    {
        // No rate or rounding is applied, so a silver key in stock costs its plain worth of 100.
        tables.Add(Stock.Select(goods => new Shop_01_T { id = goods, name = tables.GoodsName(goods), value = Worth[goods] }));
        // Index counts from 0 and that number becomes the VIP level, so moving an entry changes
        // the level it asks for. Goods may repeat, as the gold key does at levels 5 and 12. A gold
        // price uses the mine of city level 3 + 2 * vip: the bronze key at VIP 0 costs 25 * 0.8 =
        // 20 diamonds, turned into gold at city level 3. The silver key at VIP 2 stays in
        // diamonds, 100 * 0.6 = 60. Both are before rounding.
        foreach (var (vip, (goods, weekly, discount, currency)) in Privileges.Index())
            tables.Add(new Shop_02_T
            {
                id = goods, name = tables.GoodsName(goods), vip_lv_limit = vip, num = weekly, discount = (float)discount, type = currency,
                value = Round.Neat(Worth[goods] * discount * (currency == PaidInGold ? GoldPerDiamond(3 + 2 * vip) : 1)),
            });
        // Adding 1 before halving gives an odd top level its own band: a top level of 9 would make
        // 5 bands, the last starting at level 9.
        foreach (int band in Levels.UpTo((Pacing.TopLevel + 1) / 2)) AddRandomOffers(tables, band);

        tables.Constant(GameConstant.ShopRefreshesPerDay, 15);
        tables.Constant(GameConstant.ShopFreeRefreshSeconds, 4 * 3600);
        tables.Constant(GameConstant.ShopFreeRefreshCap, 3);
        tables.Constant(GameConstant.ShopRefreshPriceStep, 10);
    }

    /// <summary>Gold prices follow the mines, so that the shop stays a real choice against upgrading.</summary>
    static double GoldPerDiamond(int cityLevel) => Pacing.MineGoldPerHour[cityLevel] / 20;

    static void AddRandomOffers(TableSet tables, int band)
    {
        // Prices use the lower level of the band: 1 for band 1, 5 for band 3. Integer division
        // gives grade 1 to bands 1 and 2, grade 2 to bands 3 to 5, grade 3 to bands 6 to 8, and 4
        // from there on. The cap keeps Scroll(grade + 1) and SpeedUp(2 + grade) at 5 and 6 or
        // lower, the highest that Worth prices.
        int level = 2 * band - 1, grade = Math.Min(4, 1 + band / 3);
        Prize[] forGold =
        [
            new(Item.SpeedUp(grade == 1 ? 2 : 3), 1, 4), new(Item.ExperienceBook(grade == 1 ? 2 : 3), 1, 3), new(GoodsKey.BronzeKey, 1, 2),
            new(Item.StarStone(Math.Max(1, grade - 1)), 1, 3), new(GoodsKey.RefinedIron, 10, 30), new(GoodsKey.RuneStone, 5, 12),
            new(Item.Scroll(grade), 1, 3), new(Item.SmallSupplyCrate, 1, 2), new(GoodsKey.SummonBook, 1, 2),
        ];
        Prize[] forDiamonds =
        [
            new(GoodsKey.SilverKey), new(Item.GoldKeyShard, 2, 5), new(Item.SpeedUp(2 + grade)), new(Item.StarStone(grade), 2, 5),
            new(Item.FragmentChoice(grade), 1, 3), new(Item.Scroll(grade + 1), 1, 2), new(Item.LargeSupplyCrate),
            new(Item.ExperienceBook(4)),
        ];
        // The value is for one piece; the amounts do not enter it. Math.Max keeps the upper amount
        // from falling below the lower one when a prize has no larger Most, which makes the amount
        // fixed.
        Shop_03_T Offer(Prize prize, int half, double rate) => new()
        {
            lv_group = band, goods_group = half, id = prize.Goods, name = tables.GoodsName(prize.Goods), wt = 100,
            num_01 = prize.Count, num_02 = Math.Max(prize.Count, prize.Most), rate_01 = 0.4f, rate_02 = 0.9f,
            value = Round.Neat(Worth[prize.Goods] * rate),
        };
        tables.Add(forGold.Select(prize => Offer(prize, ShopHalf.Gold, GoldPerDiamond(level))));
        tables.Add(forDiamonds.Select(prize => Offer(prize, ShopHalf.Diamonds, 1)));
    }
}
