/*
 * Fills the design tables with a small world whose sums can be done by hand. RulesTest and
 * CrashingWriter call Load before a save is opened, since a new game is built from these rows.
 * Load runs again for each test, so the tables it fills do not carry one test's replacements into
 * the next. Expected numbers in the tests follow from these rows, so changing a value here means
 * working them out again.
 */
namespace Spire.Rules.Tests.Support;

/// <summary>The least design tables a save can start on, in round numbers. A test replaces the ones it is about with <c>Use</c>.</summary>
public static class SmallTables
{
    /// <summary>
    /// SnapshotTests spells several of these keys out as digits in its JSON, so a changed value
    /// must be changed there too.
    /// </summary>
    public const int MainHall = 10001, Wall = 10002, House = 10003, Tavern = 10005, Mine = 10008, Tablet = 10010, Altar = 30001;
    public const int Swordsman = 200001, Archer = 200002;
    public const int FirstHero = 1, SecondHero = 2;
    public const int Potion = 110001, Sword = 700001, GreatSword = 700002;
    public const int RoadGroup = 11;

    /// <summary>
    /// Holds the constants set since the last Load, because the table is replaced as a whole and
    /// needs the earlier ones again.
    /// </summary>
    static readonly Dictionary<int, string> Constants = [];

    public static void Load()
    {
        LoadConstants();
        LoadCity();
        LoadArmy();
        LoadGoods();
        LoadEvents();
    }

    /// <summary>Adds or replaces one game constant.</summary>
    public static void SetConstant(int id, object value)
    {
        // Assigning by key overwrites an earlier value, so the table never gets two rows for one
        // constant.
        Constants[id] = Formats.Show(value);
        Z_game_T_Array.Use([.. Constants.Select(constant => new Z_game_T { key = constant.Key, value = constant.Value })]);
    }

    /// <summary>A row for each number from 1 to <paramref name="count"/>.</summary>
    public static T[] Rows<T>(int count, Func<int, T> row) => [.. Enumerable.Range(1, count).Select(row)];

    static void LoadConstants()
    {
        // The dictionary is static: without this, a constant that one test added would stay for
        // the next.
        Constants.Clear();
        SetConstant(GameConstant.StartGold, 1000);
        SetConstant(GameConstant.StartDiamonds, 100);
        SetConstant(GameConstant.StartHero, FirstHero);
        SetConstant(GameConstant.StarExperience, "10_20_30_40_50");
        SetConstant(GameConstant.ShopFreeRefreshCap, 3);
        // Matched by position with StartBuildings, which must not be longer than this list. The
        // first value comes out as 10001_1_1 and the tenth as 10002_10_1.
        int[] buildings = [MainHall, House, Mine, Tavern, Wall, Wall, Wall, Wall, Wall, Wall];
        foreach (var (i, id) in GameConstant.StartBuildings.Index()) SetConstant(id, $"{buildings[i]}_{i + 1}_1");
        foreach (var (i, id) in GameConstant.StartSoldiers.Index()) SetConstant(id, $"{Swordsman}_{i + 1}_5");
    }

    static void LoadCity()
    {
        // Levels run from 1 to 3 and the values grow with them, as power does with 10, 20 and 30.
        // A level past 3 has no row, which the refused snapshots rely on.
        Building_T_Array.Use([.. new[] { MainHall, Wall, House, Tavern, Mine, Tablet, Altar }.SelectMany(key => Rows(3, lv => new Building_T
        {
            key = key, lv = lv, time = 60, power = 10 * lv, mon_limit = 2 * lv, pop = 20 * lv, gold_yield = 3600 * lv,
            box_num = 2, time_01 = 100, time_02 = 1000,
        }))]);
        // Index counts from 0, hence the + 1 in the key.
        Build_num_T_Array.Use([.. new[] { MainHall, Wall, House, Tavern, Mine, Tablet, Altar }.Index().Select(kind => new Build_num_T
        {
            key = kind.Index + 1, build_id = kind.Item, lv = 1, num = kind.Item == MainHall ? 1 : 20,
        })]);
        Build_expand_T_Array.Use(Rows(3, lv => new Build_expand_T { key = lv, width = 6, height = 6, lv_01 = 1, lv_02 = 1 }));
        Monster_list_T_Array.Use(new Monster_list_T { key = RoadGroup, type = BattleKind.Road, lv = 1 });
        // Levels start at 0, 100 and 500 points, so 99 is still level 0 and 500 is the top.
        Vip_T_Array.Use(new Vip_T { key = 1, lv = 0 }, new Vip_T { key = 2, lv = 1, num = 100 }, new Vip_T { key = 3, lv = 2, num = 500 });
        Rune_word_T_Array.Use(Rows(13, key => new Rune_word_T { key = key, basic_value = 1, wt_0 = 1 }));
        Rune_T_Array.Use();
        Rand_name_T_Array.Use(new Rand_name_T { key = 1, front = "勇敢的", back = "城主" });
    }

    static void LoadArmy()
    {
        // power_research is 0 at level 1, so a kind that was never researched adds none; level 2
        // gives 100.
        Troops_T_Array.Use([.. new[] { Swordsman, Archer }.SelectMany(key => Rows(3, lv => new Troops_T
        {
            key = key, lv = lv, pop = 2, time = 30, rech_time = 100, power = 5 * lv, power_research = 100 * (lv - 1),
        }))]);
        // A level 1 hero is worth 51: the basic_power of 50 here and power_01 of 1 from the next
        // table.
        Hero_T_Array.Use(Rows(2, key => new Hero_T { key = key, quality = 1, is_out = 1, basic_power = 50, awaken_type = 2 }));
        Hero_lv_T_Array.Use(Rows(60, lv => new Hero_lv_T { key = lv, exp_01 = 100, power_01 = lv }));
        // The hero rows name no skill, so the skill with key 0 is the one they have.
        Skill_T_Array.Use(Rows(7, lv => new Skill_T { key = 0, lv = lv }));
    }

    static void LoadGoods()
    {
        // The potion's name appears in the shortage tip that WalletTests expects.
        Goods_T_Array.Use(
            new Goods_T { key = GoodsKey.Diamond, name = "钻石", type = GoodsType.Currency },
            new Goods_T { key = GoodsKey.Gold, name = "金币", type = GoodsType.Currency },
            new Goods_T { key = Potion, name = "药水", type = GoodsType.Item },
            new Goods_T { key = Sword, name = "短剑", type = GoodsType.Equipment, position = 1, equment_lv = 1 },
            new Goods_T { key = GreatSword, name = "巨剑", type = GoodsType.Equipment, position = 1, equment_lv = 10 });
        Equment_att_T_Array.Use(Rows(6, id => new Equment_att_T { key = id, id = id, position = 1, wt_0 = 1, value_1 = 1 }));
        Equ_suit_T_Array.Use(Rows(2, n => new Equ_suit_T { key = n, suit_type = n, suit_lv = 1, quality = 1, weight = 1, num_01 = 2 }));
    }

    static void LoadEvents()
    {
        // The six rows carry equal weights, so a draw by weight favours none of them.
        int[] activities = [101, 102, 103, 201, 202, 203];
        Activity_list_T_Array.Use([.. activities.Select(id => new Activity_list_T
        {
            key = id, id = id, type = ActivityId.GroupOf(id), time = 1, basic_wt = 10, next_wt = 1, add_wt = 1,
        })]);
        Battle_list_T_Array.Use(Rows(3, key => new Battle_list_T { key = key }));
        Battle_exchange_T_Array.Use(new Battle_exchange_T { key = 1, id = Potion, wt = 1 });
        Task_01_T_Array.Use();
        Task_02_T_Array.Use(new Task_02_T { key = 1, type = 1, lv = 1 });
        Shop_03_T_Array.Use(new Shop_03_T { key = 1 });
        // Only the bounds of a restored save read these.
        Battle_yingzu_change_T_Array.Use();
        Shop_02_T_Array.Use();
        Code_T_Array.Use();
    }
}
