/*
 * Follows timed activities across days: which ones run, which are announced next, and what a new
 * day resets. Tests move the clock with Wait, let CheckTimeout or AddCount notice the change, and
 * often Restart to see that the result was saved. CheckTimeout answers true when activities have
 * run out, and false when a longer one merely moves to its next day. StartOver is called after the
 * activity table is replaced, so that the save is seeded from the new rows.
 */
namespace Spire.Rules.Tests.Data;

public sealed class ActivityTests : SaveTest
{
    /// <summary>
    /// Fetched at each use and not held, so a test keeps talking to the current instance after a
    /// restart.
    /// </summary>
    static Activity_Util Activities => Activity_Util.inst;

    [Fact]
    public void Each_day_the_announced_activities_take_over_and_others_are_announced()
    {
        for (int day = 0; day < 30; day++)
        {
            int[] announced = [.. Activities.GetNext().Select(activity => activity.key)];
            Assert.Equal([ActivityId.DailyGroup, ActivityId.RechargeGroup], announced.Select(ActivityId.GroupOf));
            // Progress on the outgoing activities would show if the ones taking over inherited a
            // count.
            Activities.GetDoing().ForEach(activity => Activities.AddCount(activity.key, 5));
            Assert.False(Activities.CheckTimeout());

            Wait(SpireUtil.SecondsPerDay);
            Assert.True(Activities.CheckTimeout());
            Restart();

            Assert.Equal(announced, Activities.GetDoing().Select(activity => activity.key));
            Assert.All(Activities.GetDoing(), activity => Assert.Equal(0, activity.count));
        }
    }

    [Theory]
    [InlineData(ActivityId.SpendDiamonds, 0, null, 0)]
    [InlineData(ActivityId.DailyRecharge, 0, "[1,3]", 2)]
    [InlineData(ActivityId.TotalRecharge, 50, "[1,3]", 0)]
    [InlineData(ActivityId.HeroWheel, 0, "[1,3]", 0)]
    public void A_longer_activity_renews_its_daily_part_and_an_absence_costs_it_one_day(int id, int count, string? claims, int earlier)
    {
        // With a length of three days, the activity is still running when its second day begins.
        Activity_list_T_Array.Use(new Activity_list_T { id = id, time = 3, basic_wt = 1, next_wt = 1 });
        StartOver();
        var activity = Activities.Get(id)!;
        Activities.AddRandomCount(activity, 50, free: false);
        Activities.AddRefreshCount(activity);
        // Goal 1 is claimed twice, yet the stored list is [1,3]: a repeated claim is not added.
        foreach (int goal in new[] { 1, 3, 1 }) Activities.AddReceive(activity, goal);

        // Five days away is longer than the activity lasts, but it moves on by a single day, to
        // day 2, and does not time out.
        Wait(5 * SpireUtil.SecondsPerDay);
        Assert.False(Activities.CheckTimeout());
        Restart();

        activity = Activities.Get(id)!;
        // The free turn returns and the refresh count is cleared for all four ids; the count and
        // claims depend on the id.
        Assert.Equal((2, true, 0), (activity.day, activity.is_free, activity.refresh_count));
        Assert.Equal((count, claims, earlier), (activity.count, activity.receive_json, activity.tmp_count));
    }

    [Fact]
    public void Activities_seeded_before_the_clock_was_set_lose_no_day()
    {
        // A time of 0 is a clock that has not been set. The jump from there to a real date must
        // not count as days gone by.
        SpireUtil.now_time = 0;
        StartOver();
        // ToList takes the snapshot now; a lazy query would read the rows after the clock had
        // changed.
        var opened = Activities.GetDoing().Select(activity => (activity.key, activity.day)).ToList();

        SetClock(Start);

        Assert.False(Activities.CheckTimeout());
        Assert.Equal(opened, Activities.GetDoing().Select(activity => (activity.key, activity.day)));
        Wait(SpireUtil.SecondsPerDay);
        Assert.True(Activities.CheckTimeout());
    }

    [Fact]
    public void The_first_ad_of_a_day_clears_yesterdays_count_and_claims()
    {
        var ads = Activities.Get(ActivityId.DailyAds)!;
        Activities.AddCount(ActivityId.DailyAds, 1);
        Activities.AddCount(ActivityId.DailyAds, 1);
        Activities.AddReceive(ads, 1);
        Assert.Equal(2, ads.count);

        Wait(SpireUtil.SecondsPerDay);
        // No CheckTimeout comes before this: AddCount itself has to see the new day, giving 1 and
        // not 3.
        Activities.AddCount(ActivityId.DailyAds, 1);

        Assert.Equal(1, ads.count);
        Assert.Empty(Activities.GetReceive(ads));
    }

    [Fact]
    public void A_new_day_rolls_the_whole_equipment_wheel_again_locks_included()
    {
        Activity_list_T_Array.Use(new Activity_list_T { id = ActivityId.EquipmentWheel, time = 3, basic_wt = 1, next_wt = 1 });
        Activity_equposition_T_Array.Use(Rows(TableVip_Util.Positions, key => new Activity_equposition_T { key = key, group = 1 }));
        Activity_equ_table_T_Array.Use(new Activity_equ_table_T { group = 1, group_id = 1, wt = 1 });
        StartOver();
        TableVip_Util.inst.InitData();
        // A second InitData must leave the wheel alone, or the final list would hold more than 14
        // prizes.
        TableVip_Util.inst.InitData();
        TableVip_Util.inst.UpdateLock(TableVip_Util.inst.Get(14)!);
        // From here a roll can only give group_id 2, so a prize still showing 1 was not rolled
        // again, the locked one included.
        Activity_equ_table_T_Array.Use(new Activity_equ_table_T { group = 1, group_id = 2, wt = 1 });

        Wait(SpireUtil.SecondsPerDay);
        Activities.CheckTimeout();

        var wheel = TableVip_Util.inst.datas;
        Assert.Equal(Rows(14, key => (key, 2, false)), wheel.Select(prize => (prize.key, prize.group_id, prize.is_lock)));
    }
}
