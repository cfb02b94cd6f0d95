/*
 * Checks the tables behind shops, VIP levels, paid packs, tasks and activities. Run calls five
 * independent checks, which share nothing but the lint. Most of them first test a table as a
 * whole, then split it with By or Where and test the numbering inside each part. Several limits
 * are worked out from other rows, such as the top VIP level or the points that the daily tasks add
 * up to, so a change in one row can cause a finding on another.
 */
namespace Spire.Content.Lint;

/// <summary>Shops, VIP, packs, tasks and activities.</summary>
static class EventChecks
{
    public static void Run(TableLint lint)
    {
        CheckShops(lint);
        CheckVip(lint);
        CheckPacks(lint);
        CheckTasks(lint);
        CheckActivities(lint);
    }

    static void CheckShops(TableLint lint)
    {
        // Rounding to whole hundredths first keeps float noise out of the remainder: 0.15 becomes
        // 15 and passes, 0.12 becomes 12 and leaves 2.
        static bool IsStep(float rate) => rate > 0 && Round.Whole(rate * 100) % 5 == 0;
        lint.Table<Shop_01_T>().Names<Goods_T>(row => row.id).Positive(row => row.value).Any(row => row.key > 0, "an offer");
        lint.Table<Shop_02_T>().Names<Goods_T>(row => row.id).Positive(row => row.value).Positive(row => row.num)
            .Within(row => row.discount, 0, 1);
        var offers = lint.Table<Shop_03_T>().Counts(row => row.key).Names<Goods_T>(row => row.id).Positive(row => row.wt)
            .Positive(row => row.value)
            .Must(row => row.num_01 > 0 && row.num_01 <= row.num_02, "must be from 1 to num_02")
            .Must(row => IsStep(row.rate_01) && IsStep(row.rate_02) && row.rate_01 <= row.rate_02, "rates must ascend, in steps of 0.05");
        // Each half needs offers for all level groups. The division rounds up, so a top level of 9
        // or of 10 gives 5 groups, two levels to a group.
        foreach (int half in Ids.Of(typeof(ShopHalf)))
            offers.Where(row => row.goods_group == half)
                .Covers(row => row.lv_group, Levels.UpTo((Pacing.TopLevel + 1) / 2), $"in half {half}");
    }

    static void CheckVip(TableLint lint)
    {
        var vip = lint.Table<Vip_T>().Any(row => row.num == 0, "a level that takes no points").Names<Drop_index_T>(row => row.drop_id)
            .NeverFalls(row => row.lv).NeverFalls(row => row.num).Within(row => row.rank, 1, 16);
        // DefaultIfEmpty makes the top 0 for an empty table, where Max alone would throw.
        int top = vip.Rows.Select(row => row.lv).DefaultIfEmpty().Max();
        // Levels must run from 0 to the top without a gap. Where narrows the rest of this chain
        // alone; vip still holds all rows for the loops below.
        vip.Covers(row => row.type, Ids.Of(typeof(VipPrivilege))).Covers(row => row.lv, Ids.Span(0, top))
            .Where(row => row.lv == 0).Any(row => row.type == VipPrivilege.BattleSpeed && row.value >= 1, "a battle speed at level 0");
        // A level is spread over several rows, one for each privilege, so they must agree on the
        // points and not repeat a type.
        foreach (var level in vip.By(row => row.lv)) level.Same(row => row.num).Unique(row => row.type);
        // A level inherits nothing from the one before.
        foreach (var privilege in vip.By(row => row.type))
            privilege.NeverFalls(row => row.value)
                .Covers(row => row.lv, Ids.Span(privilege.Rows[0].lv, top), $"for type {privilege.Rows[0].type}");
        // It is enough that one row of the type reaches the value, at whatever level.
        foreach (var (type, value) in new[]
            { (VipPrivilege.RunePages, 3), (VipPrivilege.Layouts, 4), (VipPrivilege.AutoSkills, 1), (VipPrivilege.BatchFight, 1) })
            vip.Any(row => row.value >= value && row.type == type, $"type {type} to reach {value}");
    }

    static void CheckPacks(TableLint lint)
    {
        var packs = lint.Table<Recharge_T>().Unique(row => row.key).Positive(row => row.rmb).Names<Drop_index_T>(row => row.drop_id)
            .Any(row => row.key == PackTables.Fund && row.type > RechargeKind.VipGift, "the fund, outside the tabs' types");
        var gifts = packs.Where(row => row.type == RechargeKind.SuperGift).Positive(row => row.daily_num);
        // Each group is represented by its row with group_id 1, so counting these rows numbers the
        // groups 1, 2, 3 … up to 9 at most. The next loop then wants group_id 1 to 5 in each
        // group.
        gifts.Where(row => row.group_id == 1).Counts(row => row.group).Within(row => row.group, 1, 9);
        foreach (var group in gifts.By(row => row.group)) group.Counts(row => row.group_id, exactly: 5);
        // The cards must include three consecutive keys beginning at FirstCard, and their daily
        // drop may not come up empty.
        packs.Where(row => row.type == RechargeKind.SupplyCard).Covers(row => row.key, Enumerable.Range(PackTables.FirstCard, 3))
            .Must(row => lint.AlwaysYields(row.daily_drop_id), "must always yield");
        // Gifts are numbered by vip_lv from 1 in file order, which rules out a gap or two gifts
        // for one level.
        packs.Where(row => row.type == RechargeKind.VipGift).Counts(row => row.vip_lv);

        lint.Table<Free_movie_T>().Names<Goods_T>(row => row.id).Covers(row => row.lv, [1, 2, 3])
            .Any(row => row.key == 1 && row.lv == 1, "key 1 in slot 1");
        lint.Table<Code_T>().Unique(row => row.code).Names<Drop_index_T>(row => row.drop_id);
    }

    static void CheckTasks(TableLint lint)
    {
        int[] branches = [.. Ids.Of(typeof(BranchTaskKind))];
        lint.Table<Task_01_T>().Counts(row => row.key).Names<Goods_T>(row => row.id).Positive(row => row.value).Positive(row => row.num)
            .Must(row => Ids.Of(typeof(MainTaskKind)).Contains(row.type), "never progresses");
        // The test on num_01 reads as (num_01 > 0) == (type is one of the two hero kinds). A hero
        // kind therefore needs a count, and any other kind must not have one.
        var branch = lint.Table<Task_02_T>().Names<Goods_T>(row => row.id).Covers(row => row.type, branches)
            .Must(row => branches.Contains(row.type), "never progresses").Positive(row => row.value)
            .Must(row => row.num_01 > 0 == row.type is BranchTaskKind.HeroesAtLevel or BranchTaskKind.HeroesAtStar,
                "counts heroes, and only them");
        foreach (var type in branch.By(row => row.type)) type.Counts(row => row.lv).NeverFalls(row => row.value);

        var dailies = lint.Table<Task_03_T>().Counts(row => row.key, exactly: 14).Names<Goods_T>(row => row.id);
        dailies.Where(row => row.key == DailyTaskKind.LogIn).Within(row => row.value, 1, 1);
        // All daily tasks together must be worth at least the points of the last chest: a sum of
        // 100 allows a chest at 100, not one at 120. Text that is not a list of numbers compares
        // as null and is reported as well.
        int points = dailies.Rows.Sum(row => row.activity);
        lint.Table<Z_game_T>().Where(row => row.key == GameConstant.DailyChests[^1])
            .Must(row => TableLint.Numbers(row.value)?[0] <= points, "the daily tasks cannot reach this chest");
    }

    static void CheckActivities(TableLint lint)
    {
        // ActivityId also holds group numbers such as DailyGroup, which is compared with id / 100
        // below: id 203 would belong to group 2. The filter keeps such small numbers from being
        // demanded as activities.
        int[] ids = [.. Ids.Of(typeof(ActivityId)).Where(id => id > 100)];
        var list = lint.Table<Activity_list_T>().Unique(row => row.id).Covers(row => row.id, ids)
            .Must(row => ids.Contains(row.id), "has no page")
            .Positive(row => row.time).Positive(row => row.basic_wt).Positive(row => row.add_wt);
        list.Where(row => row.id / 100 == ActivityId.DailyGroup).Within(row => row.time, 1, 1);

        var goals = lint.Table<Activity_T>().Covers(row => row.id, ids).Names<Drop_index_T>(row => row.drop_id).Positive(row => row.value);
        foreach (var activity in goals.By(row => row.id)) activity.Counts(row => row.group);
        // A time of 7 with 6 goal rows would leave the last step without a goal.
        list.Where(row => row.id == ActivityId.DailyRecharge)
            .Must(row => row.time <= goals.Rows.Count(goal => goal.id == row.id), "outlasts its goals");

        // An id of 0 is accepted here as naming no goods, but the row still needs weight.
        lint.Table<Activity_hero_table_T>().Counts(row => row.key, exactly: 8).Names<Goods_T>(row => row.id, optional: true)
            .Positive(row => row.wt);
        var prizes = lint.Table<Activity_equ_table_T>().Names<Goods_T>(row => row.goods_id).Positive(row => row.wt);
        foreach (var group in prizes.By(row => row.group)) group.Counts(row => row.group_id);
        // A position picks its prize through group, so a group without rows in
        // Activity_equ_table_T would leave it nothing to give.
        lint.Table<Activity_equposition_T>().Counts(row => row.key, exactly: 14).Positive(row => row.wt)
            .Must(row => prizes.Rows.Any(prize => prize.group == row.group), "has no prizes");
    }
}
