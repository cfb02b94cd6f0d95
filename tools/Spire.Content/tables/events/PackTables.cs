/*
 * Adds the priced packs, the rewards for total spending, the free slots and the codes. Nearly
 * everything with a price goes through Pack, which derives the diamonds and VIP points, adds the
 * row and returns it. Callers then set the remaining columns on that returned row, so the table
 * must keep the same object. Keys are laid out in fixed ranges: super gifts 1 to 15, daily gifts
 * 21 to 23, cards 29 to 31, VIP gifts from 32 and the fund at 48.
 */
namespace Spire.Content.Tables.Events;

/// <summary>Everything that vouchers buy, the rewards for spending them, the free slots and the redemption codes.</summary>
public static class PackTables
{
    public const int DiamondsPerVoucher = 10;
    public const int FirstCard = 29, Fund = 48;
    /// <summary>
    /// VIP gifts take one key per level from 32, so more than 16 levels would run into the fund's
    /// key. Super gifts must likewise end before 21, which leaves room for one more theme of five
    /// sizes.
    /// </summary>
    const int FirstDailyGift = 21, FirstVipGift = 32, FundType = 5;

    /// <summary>
    /// The first price is the unit for the contents. Whole division turns the five prices into
    /// multiples of 1, 2, 5, 11 and 21.
    /// </summary>
    static readonly (string Name, int Price)[] Sizes = [("小", 6), ("中", 12), ("大", 30), ("豪华", 68), ("至尊", 128)];

    /// <summary>The super gifts: what a pack of each group holds for the given multiple of the smallest price.</summary>
    static readonly (string Name, Func<int, Prize[]> Contents)[] Groups =
    [
        ("英雄", times => [Prize.SilverKeys(times), new(Item.StarStoneChoice, 2 * times)]),
        ("建设", times => [new(Item.SpeedUp(4), 2 * times), new(Item.GoldBag(3), times)]),
        ("军备", times => [Prize.Iron(50 * times), Prize.RuneStones(25 * times)]),
    ];

    public static void AddTo(TableSet tables)
    {
        AddSuperGifts(tables);
        AddDailyGifts(tables);
        AddCards(tables);
        AddVipGifts(tables);
        AddLadders(tables);
        AddFreeSlots(tables);
        AddCodes(tables);
    }

    /// <summary>Every pack also gives diamonds and VIP points in step with its price.</summary>
    static Recharge_T Pack(TableSet tables, int key, int type, string name, int price, params Prize[] contents)
    {
        // Given twice in the drop, once as diamonds and once as VIP points: a price of 6 brings 60
        // of each, before the pack's own contents.
        int diamonds = DiamondsPerVoucher * price;
        var row = new Recharge_T
        {
            key = key, type = type, gift_name = name, rmb = price, diamond_num = diamonds, daily_num = 1,
            drop_id = tables.DropAll(name, [Prize.Diamonds(diamonds), Prize.VipPoints(diamonds), .. contents]),
        };
        tables.Add(row);
        return row;
    }

    static void AddSuperGifts(TableSet tables)
    {
        foreach (var (group, (theme, contents)) in Groups.Numbered())
            foreach (var (slot, (size, price)) in Sizes.Numbered())
            {
                // A size of one character goes between theme and 礼包, as in 英雄小礼包; a longer one
                // goes in front, as in 豪华英雄礼包.
                string name = size.Length == 1 ? $"{theme}{size}礼包" : $"{size}{theme}礼包";
                // Both numbers count from 1, so the second theme's first size gets key 6. The
                // largest size has daily_num 3, the others 1.
                var row = Pack(tables, Sizes.Length * (group - 1) + slot, RechargeKind.SuperGift, name, price,
                    contents(price / Sizes[0].Price));
                (row.group, row.group_id, row.daily_num, row.value) = (group, slot, slot == Sizes.Length ? 3 : 1, 450);
            }
    }

    static void AddDailyGifts(TableSet tables)
    {
        Pack(tables, FirstDailyGift, RechargeKind.DailyGift, "尝鲜礼包", 2, Prize.BronzeKeys(1)).value = 600;
        Pack(tables, FirstDailyGift + 1, RechargeKind.DailyGift, "进阶礼包", 4, new Prize(Item.StarStoneChoice, 2)).value = 550;
        Pack(tables, FirstDailyGift + 2, RechargeKind.DailyGift, "精英礼包", 6, Prize.SilverKeys(1),
            new(Item.ExperienceBook(3), 2)).value = 500;
    }

    static void AddCards(TableSet tables)
    {
        (string Name, int Price, Prize Daily)[] cards =
            [("钻石补给卡", 30, Prize.Diamonds(60)), ("加速补给卡", 45, new(Item.SpeedUp(4), 2)), ("钥匙补给卡", 60, Prize.SilverKeys(2))];
        // The cards pass no contents, so the purchase itself gives only diamonds and VIP points.
        // The daily prize is a separate drop, set on the returned row.
        foreach (var (index, (name, price, daily)) in cards.Index())
            Pack(tables, FirstCard + index, RechargeKind.SupplyCard, name, price).daily_drop_id = tables.DropAll($"{name}每日", daily);
    }

    static void AddVipGifts(TableSet tables)
    {
        // Points has one entry more than there are gifts, as level 0 gets none. Gold keys go up at
        // every odd level (1, 1, 2, 2, 3), and the fragment choice rises from 2 to its cap of 4 at
        // level 6.
        foreach (int level in Levels.UpTo(VipTables.Points.Length - 1))
            Pack(tables, FirstVipGift + level - 1, RechargeKind.VipGift, $"特权{level}礼包", 6 * level, Prize.GoldKeys((level + 1) / 2),
                new(Item.FragmentChoice(Math.Min(4, 2 + level / 3)), 10)).vip_lv = level;
    }

    static void AddLadders(TableSet tables)
    {
        Pack(tables, Fund, FundType, "成长基金", 60);
        // This list and the next one have eight entries each and belong together by position:
        // level 3 goes with 200 diamonds. Change both at once.
        tables.Constant(GameConstant.FundLevels, 3, 6, 9, 12, 15, 18, 21, 25);
        tables.Constant(GameConstant.FundDiamonds, 200, 400, 600, 800, 1000, 1200, 1500, 2300);

        double[] totals = [60, 300, 1000, 2500, 5000, 9000];
        tables.Constant(GameConstant.RechargeMilestones, totals);
        // One drop per entry of totals, in the same order, so the two constants stay equally long.
        // The fragment choice runs 2, 3, 3, 4, 4, 4; without the cap the sixth step would ask for
        // 5.
        tables.Constant(GameConstant.RechargeMilestoneDrops,
        [
            .. Levels.UpTo(totals.Length).Select(step => tables.DropAll($"累计充值第{step}档",
                new(Item.FragmentChoice(Math.Min(4, 2 + step / 2)), 10), Prize.GoldKeys(step), new(Item.SpeedUp(4), 2 * step),
                new(Item.EquipmentBox(step), 2))),
        ]);
    }

    static void AddFreeSlots(TableSet tables)
    {
        // Only the gold slot has a row per city level, because its amount follows four hours of
        // gold at that level. The two slots below give fixed amounts and leave lv_limit unset.
        tables.Add(Levels.OfCity.Select(level =>
            new Free_movie_T { lv = 1, lv_limit = level, free_num = 10, id = GoodsKey.Gold, num = Pacing.GoldOfHours(level, 4) }));
        tables.Add(new Free_movie_T { lv = 2, free_num = 10, id = GoodsKey.Diamond, num = 50 });
        tables.Add(new Free_movie_T { lv = 3, free_num = 10, id = GoodsKey.Voucher, num = 2 });
    }

    static void AddCodes(TableSet tables)
    {
        (string Code, Prize[] Gift)[] codes =
        [
            ("SPIRE", [Prize.Diamonds(200), Prize.SilverKeys(2)]),
            ("WELCOME", [Prize.Vouchers(10), new(Item.GoldBag(2), 2)]),
            ("HERO666", [Prize.GoldKeys(1), new(Item.ExperienceBook(3), 3)]),
            ("固若金汤", [Prize.Iron(100), new(Item.SpeedUp(4), 2)]),
        ];
        // Ids follow the order of the list from 1, so a code inserted in the middle shifts the ids
        // after it.
        foreach (var (id, (code, gift)) in codes.Numbered())
            tables.Add(new Code_T { id = id, code = code, drop_id = tables.DropAll($"兑换码{code}", gift) });
    }
}
