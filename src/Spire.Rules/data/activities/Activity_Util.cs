namespace Spire.Rules.Data.Activities;

/// <summary>The player's progress in the activities. Their rotation is in a file of its own.</summary>
public sealed partial class Activity_Util : Entity_Util<Activity>
{
    public Activity? Get(int key) => datas.Find(activity => activity.key == key);

    /// <summary>The activities of one group.</summary>
    public List<Activity> GetByType(int type) => datas.FindAll(activity => ActivityId.GroupOf(activity.key) == type);

    /// <summary>The activities that are running.</summary>
    public List<Activity> GetDoing() => datas.FindAll(IsRunning);

    public List<Activity> GetDoing(int type) => GetByType(type).FindAll(IsRunning);

    /// <summary>The activities announced as next.</summary>
    public List<Activity> GetNext() => datas.FindAll(activity => activity.next);

    /// <summary>Counts towards an activity's goals, if it is running. The daily ads always are.</summary>
    public void AddCount(int id, int count)
    {
        if (Get(id) is not { } activity) return;
        if (id == ActivityId.DailyAds) RollDailyAds();
        else if (!IsRunning(activity)) return;
        Change(activity, row => row.count = Capped.Add(row.count, count));
    }

    public void SetTmpCount(int id, int tmp_count)
    {
        if (Get(id) is { } activity && IsRunning(activity)) Change(activity, row => row.tmp_count = tmp_count);
    }

    /// <summary>Records draws on a wheel. Any draw uses up the day's free one.</summary>
    public void AddRandomCount(Activity e, int count, bool free)
    {
        e.random_count += count;
        if (!free) e.count += count;
        e.is_free = false;
        Update(e);
    }

    public void AddRefreshCount(Activity e) => Change(e, row => row.refresh_count++);

    public void AddReceiveCount(Activity e) => Change(e, row => row.receive_count++);

    public void SetHero(Activity e, int hkey) => Change(e, row => row.hero_key = hkey);

    /// <summary>The goals that were claimed.</summary>
    public List<int> GetReceive(Activity e) => SpireUtil.ToIntList(e.receive_json);

    public void AddReceive(Activity e, int group)
    {
        var claimed = GetReceive(e);
        if (!claimed.Contains(group)) Change(e, row => row.receive_json = SpireUtil.ToIntJsonArray([.. claimed, group]));
    }

    static bool IsRunning(Activity activity) => activity.day > 0;
}
