using static Spire.Rules.Data.Snapshots.SnapshotReader;

namespace Spire.Rules.Data.Snapshots;

/// <summary>
/// The latest time that each time column of a save may hold: this game's now, plus the lead that the clock of the game that played
/// it may have had, plus the longest wait that the column's rule counts from its stamp, as this game's tables give it. A played save
/// stamps its times with its own now; one ahead within a wait costs its feature at most that wait again, while a later one keeps it
/// waiting for as long as it lies ahead: an upgrade that ends in 2038 keeps the builder busy for years. A time that is not ahead of
/// this game's clock asks nothing of the tables.
/// </summary>
static class TimeBounds
{
    /// <summary>
    /// The trusted clock is a server's wall clock in its own zone, and a save may have been played against another server's: the
    /// zones of the world lie at most this far apart.
    /// </summary>
    public const int ClockLead = 26 * SpireUtil.SecondsPerHour;

    const int Day = SpireUtil.SecondsPerDay, Week = 7 * Day, NoWait = 0;

    /// <summary>Every table that keeps times, with its time columns.</summary>
    static readonly Dictionary<Type, TimeColumn[]> Tables = new()
    {
        [typeof(Build)] = [Column<Build>(nameof(Build.start_time), build => build.start_time, UpgradeTime)],
        [typeof(TroopMaking_1)] = [Column<TroopMaking_1>(nameof(TroopMaking_1.start_time), making => making.start_time, TrainingTime)],
        [typeof(Sys)] =
        [
            Column<Sys>(nameof(Sys.main_time), sys => sys.main_time, sys => Monster_list_T_Util.GetByMainNum(sys.main)?.time ?? NoWait),
            Column<Sys>(nameof(Sys.tip_time), sys => sys.tip_time, _ => NoWait),
            Column<Sys>(nameof(Sys.obs_time), sys => sys.obs_time, _ => Constant(GameConstant.ObstacleSpawnSeconds)),
            Column<Sys>(nameof(Sys.research_time), sys => sys.research_time, ResearchTime),
            Column<Sys>(nameof(Sys.game_day_time), sys => sys.game_day_time, _ => Day),
            Column<Sys>(nameof(Sys.vip_shop_time), sys => sys.vip_shop_time, _ => Week),
            Column<Sys>(nameof(Sys.leave_time), sys => sys.leave_time, _ => NoWait),
            Column<Sys>(nameof(Sys.youdang_time), sys => sys.youdang_time, _ => Day),
        ],
        [typeof(Money)] =
        [
            // The bronze chests also count by the day.
            Column<Money>(nameof(Money.qingtong_time), money => money.qingtong_time, _ => Math.Max(Day, Constant(GameConstant.BronzeChestSeconds))),
            Column<Money>(nameof(Money.baiyin_time), money => money.baiyin_time, _ => LongestTavernWait(tavern => tavern.time_01)),
            Column<Money>(nameof(Money.huangjin_time), money => money.huangjin_time, _ => LongestTavernWait(tavern => tavern.time_02)),
            Column<Money>(nameof(Money.vip_reward_time), money => money.vip_reward_time, _ => Day),
            Column<Money>(nameof(Money.gold_product_time), money => money.gold_product_time, _ => NoWait),
            Column<Money>(nameof(Money.reset_monster_time), money => money.reset_monster_time, _ => Constant(GameConstant.RoadSpawnSeconds)),
            Column<Money>(nameof(Money.pvp_time), money => money.pvp_time, _ => Constant(GameConstant.PvpOpponentSeconds)),
        ],
        [typeof(Ad)] =
        [
            Column<Ad>(nameof(Ad.day_time), ad => ad.day_time, _ => Day),
            Column<Ad>(nameof(Ad.gold_time), ad => ad.gold_time, _ => AdWait()),
            Column<Ad>(nameof(Ad.diamond_time), ad => ad.diamond_time, _ => AdWait()),
            Column<Ad>(nameof(Ad.wait_time), ad => ad.wait_time, _ => Day),
        ],
        [typeof(FreeAd)] =
        [
            Column<FreeAd>(nameof(FreeAd.time_1), free => free.time_1, _ => Day),
            Column<FreeAd>(nameof(FreeAd.time_2), free => free.time_2, _ => Day),
            Column<FreeAd>(nameof(FreeAd.time_3), free => free.time_3, _ => Day),
        ],
        [typeof(DailyTask)] = [Column<DailyTask>(nameof(DailyTask.time), day => day.time, _ => Day)],
        [typeof(Activity)] = [Column<Activity>(nameof(Activity.time), activity => activity.time, _ => Day)],
        [typeof(ShopReset)] =
        [
            Column<ShopReset>(nameof(ShopReset.free_time), reset => reset.free_time, _ => Constant(GameConstant.ShopFreeRefreshSeconds)),
            Column<ShopReset>(nameof(ShopReset.time), reset => reset.time, _ => Day),
        ],
        // The crisis starts again each week, the invasion each day; the hero line's stamp is never read again.
        [typeof(BattleList)] = [Column<BattleList>(nameof(BattleList.time), mode => mode.time, _ => Week)],
        [typeof(BattleList_1_Change)] = [Column<BattleList_1_Change>(nameof(BattleList_1_Change.time), offer => offer.time, _ => Day)],
        [typeof(Rune)] = [Column<Rune>(nameof(Rune.time), rune => rune.time, RuneLife)],
        [typeof(Pvp)] = [Column<Pvp>(nameof(Pvp.reset_time), opponent => opponent.reset_time, _ => Day)],
        [typeof(Daily30)] =
        [
            // A card's days are counted by the date of its first purchase.
            Column<Daily30>(nameof(Daily30.time), card => card.time, _ => Day),
            Column<Daily30>(nameof(Daily30.receive_time), card => card.receive_time, _ => Day),
        ],
        [typeof(Recharge)] = [Column<Recharge>(nameof(Recharge.time), purchase => purchase.time, _ => Day)],
        [typeof(Fund)] = [Column<Fund>(nameof(Fund.time), level => level.time, _ => NoWait)],
        [typeof(Code)] = [Column<Code>(nameof(Code.time), code => code.time, _ => NoWait)],
        [typeof(Mail_1)] = [Column<Mail_1>(nameof(Mail_1.time), mail => mail.time, _ => NoWait)],
    };

    /// <summary>Refuses the first time that lies further ahead of <paramref name="now"/> than its table allows.</summary>
    public static void Check(IEnumerable<(Type Table, IReadOnlyList<Entity> Rows)> tables, int now)
    {
        long latestStamp = (long)now + ClockLead;
        foreach (var (table, rows) in tables)
        {
            if (!Tables.TryGetValue(table, out var columns)) continue;
            foreach (var column in columns)
                Require(rows.All(row => column.Time(row) is var time && (time <= latestStamp || time <= latestStamp + column.Wait(row))),
                    $"Table {table.Name} holds a {column.Name} further ahead than its longest wait.");
        }
    }

    static TimeColumn Column<T>(string name, Func<T, int> time, Func<T, int> wait) where T : Entity =>
        new(name, row => time((T)row), row => wait((T)row));

    static int Constant(int key) => Z_game_T_Util.GetInt(key);

    // The design's own times: the bonuses of the city only shorten them.
    static int UpgradeTime(Build build) => Building_T_Util.GetByKeyAndLevel(build.build_key, build.level)?.time ?? NoWait;

    static int TrainingTime(TroopMaking_1 making) => Troops_T_Array.GetByKey(making.key)?.time ?? NoWait;

    static int ResearchTime(Sys sys) => Troops_T_Util.GetByLv(sys.research_key, sys.research_lv)?.rech_time ?? NoWait;

    // The tavern's level in the save is not this game's, so its longest.
    static int LongestTavernWait(Func<Building_T, int> wait) =>
        Building_T_Array.GetDatas().Where(row => row.key == Building_T_Util.key_酒馆).Select(wait).DefaultIfEmpty(NoWait).Max();

    // The ads of each kind count by the day, and wait between two.
    static int AdWait() => Math.Max(Day, Constant(GameConstant.AdCooldownSeconds));

    static int RuneLife(Rune rune) =>
        Rune_T_Array.GetByKey(rune.key) is { } design ? rune.type == RuneState.OnMap ? design.time_01 : design.time_02 : NoWait;

    /// <param name="Wait">The longest wait that the column's rule counts from the row's stamp.</param>
    sealed record TimeColumn(string Name, Func<Entity, int> Time, Func<Entity, int> Wait);
}
