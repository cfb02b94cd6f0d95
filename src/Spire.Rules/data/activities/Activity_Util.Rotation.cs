namespace Spire.Rules.Data.Activities;

// Within each group one activity runs and the next is announced, drawn by a weight that grows while an activity waits.
public sealed partial class Activity_Util
{
    /// <summary>Until the time service answers, the clock counts from 1970; no real stamp is this early.</summary>
    const int EarliestTrueTime = 365 * SpireUtil.SecondsPerDay;

    /// <summary>Follows a change of day. True when that opened another activity.</summary>
    public bool CheckTimeout()
    {
        bool dailyEnded = false, rechargeEnded = false;
        foreach (var activity in GetDoing().Where(running => !SpireUtil.IsSameDay(running.time)))
        {
            if (activity.time >= EarliestTrueTime)
            {
                int group = ActivityId.GroupOf(activity.key);
                if (group == ActivityId.DailyGroup) dailyEnded |= PassDailyDay(activity);
                if (group == ActivityId.RechargeGroup) rechargeEnded |= PassRechargeDay(activity);
            }
            Change(activity, row => row.time = SpireUtil.GetTime());
        }
        RollDailyAds();
        if (dailyEnded) OpenAnnounced(ActivityId.DailyGroup);
        if (rechargeEnded) OpenAnnounced(ActivityId.RechargeGroup);
        return dailyEnded || rechargeEnded;
    }

    /// <summary>Draws one activity of a group by weight, a running one included.</summary>
    public Activity? GetRandom(int type) => Rolls.Weighted(GetByType(type), activity => Math.Max(activity.weight, 0));

    /// <summary>Opens an activity out of turn, which costs the others of its group a day.</summary>
    public void SetWeight(Activity activity)
    {
        Open(activity);
        foreach (var other in RivalsOf(activity)) Change(other, row => (row.weight, row.day) = (WaitedWeight(row), row.day - 1));
    }

    /// <summary>Announces an activity as its group's next.</summary>
    public void SetNext(Activity activity)
    {
        Change(activity, row => (row.weight, row.next) = (DesignOf(row).next_wt, true));
        foreach (var other in RivalsOf(activity)) Change(other, row => (row.weight, row.next) = (WaitedWeight(row), false));
    }

    /// <summary>Makes the next check see a new day; for the game master.</summary>
    public void ReduceOneDay(Activity activity) => Change(activity, row => row.time -= SpireUtil.SecondsPerDay);

    public override void InitDataAfter()
    {
        if (Get(ActivityId.DailyAds) == null) Insert(new Activity { key = ActivityId.DailyAds });
    }

    protected override void InitNewPlayer()
    {
        InsertAll(Activity_list_T_Array.GetDatas().Select(design => new Activity { key = design.id, weight = design.basic_wt }));
        DrawOnePerGroup().ForEach(SetWeight);
        DrawOnePerGroup().ForEach(SetNext);
    }

    List<Activity> DrawOnePerGroup() => [.. new[] { ActivityId.DailyGroup, ActivityId.RechargeGroup }.Select(GetRandom).OfType<Activity>()];

    /// <summary>A daily activity makes way at every change of day.</summary>
    static bool PassDailyDay(Activity activity)
    {
        Log.Info("日常活动刷新");
        activity.day--;
        return true;
    }

    /// <summary>True when that was its last day; otherwise its daily allowances start afresh.</summary>
    bool PassRechargeDay(Activity activity)
    {
        Log.Info("充值活动刷新");
        if (--activity.day <= 0) return true;
        activity.is_free = true;
        activity.refresh_count = 0;
        switch (activity.key)
        {
            case ActivityId.SpendDiamonds:
                (activity.count, activity.receive_json) = (0, null);
                break;
            case ActivityId.DailyRecharge:
                (activity.count, activity.tmp_count) = (0, GetReceive(activity).Count);
                break;
            case ActivityId.HeroWheel:
                activity.count = 0;
                break;
            case ActivityId.EquipmentWheel:
                TableVip_Util.inst.RefreshData();
                break;
        }
        return false;
    }

    void RollDailyAds()
    {
        if (Get(ActivityId.DailyAds) is { } ads && !SpireUtil.IsSameDay(ads.time))
        {
            Change(ads, row => (row.time, row.count, row.receive_json) = (SpireUtil.GetTime(), 0, null));
        }
    }

    void OpenAnnounced(int group)
    {
        GetByType(group).FindAll(activity => activity.next).ForEach(Open);
        if (GetRandom(group) is { } next) SetNext(next);
    }

    void Open(Activity activity)
    {
        var design = DesignOf(activity);
        activity.weight = design.next_wt;
        activity.day = design.time;
        activity.time = SpireUtil.GetTime();
        activity.open_count++;
        Change(activity, Reset);
    }

    static void Reset(Activity item)
    {
        item.receive_json = null;
        item.random_count = item.receive_count = item.refresh_count = item.count = item.tmp_count = item.hero_key = 0;
        item.is_free = true;
    }

    IEnumerable<Activity> RivalsOf(Activity activity) =>
        GetByType(ActivityId.GroupOf(activity.key)).Where(other => other.key != activity.key);

    static int WaitedWeight(Activity activity) => activity.weight + DesignOf(activity).add_wt;

    static Activity_list_T DesignOf(Activity activity) =>
        Activity_list_T_Util.GetById(activity.key) ?? throw Activity_list_T_Array.Missing($"activity {activity.key}");
}
