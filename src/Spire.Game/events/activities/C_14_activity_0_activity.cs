/*
 * Lists running and coming activities and shows the tab that belongs to the chosen one. Start
 * collects the tabs first, because both lists take their emblems from them and ToControl searches
 * them for page numbers. From then on the scene passes each second to the tab on the stage, and
 * each frame only if that tab is a wheel. Disposing settles the wheels before the base class runs.
 */
namespace Spire.Game.Events.Activities;

/// <summary>The activity hub: the running and the announced activities beside the tab of the chosen one.</summary>
public sealed class C_14_activity_0_activity : BaseScene
{
    /// <summary>One for each page of "control_activity", in order.</summary>
    List<C_14_activity_Base> tabs = [];

    ListView nowlist => View.List("Listview_acitivity");

    ListView nextlist => View.List("Listview_next");

    /// <summary>
    /// Found by asking which tab is on the stage, so it follows the controller without a field to
    /// keep up to date; null when none is.
    /// </summary>
    C_14_activity_Base? ShownTab => tabs.Find(tab => tab.OnStage);

    public override string GetPath() => "ui://C_14_activity/0_activity";

    public override void Start()
    {
        tabs = [.. View.Part("tabs").Children.Cast<C_14_activity_Base>()];
        View.OnTap("Button_close", A_Main.StartScene);
        SetNowList();
        SetNextList();
        HttpUtil.GetHttpMail();
    }

    public override void InvokeSecond(float time)
    {
        ShowOpeningTimes();
        ShownTab?.InvokeSecond();
    }

    public override void Update() => (ShownTab as WheelTab)?.Update();

    public override void Dispose()
    {
        // Goes through all the wheels, not just the shown one, since a wheel may have been left by
        // switching tabs.
        foreach (var wheel in tabs.OfType<WheelTab>()) wheel.Settle();
        base.Dispose();
    }

    void SetNowList()
    {
        int[] ids = [.. RunningIds()];
        nowlist.Fill(ids.Select(Activity_list_T_Util.GetById).OfType<Activity_list_T>(), ShowRunning);
        nowlist.SelectedIndex = 0;
        // ids[0] exists even when nothing is running, because RunningIds puts in the daily ads.
        SetControlActivity(ToControl(ids[0]));
    }

    // Those running, then the daily ads, each once. A list, where queries over numbers compiled their own code as the screen first opened.
    static List<int> RunningIds()
    {
        var ids = new List<int>();
        foreach (var activity in Activity_Util.inst.GetDoing())
            if (!ids.Contains(activity.key)) ids.Add(activity.key);
        // With 7 and 9 running, neither of them the daily ads, the ads come third; if already
        // among those running, they keep their place.
        if (!ids.Contains(ActivityId.DailyAds)) ids.Add(ActivityId.DailyAds);
        return ids;
    }

    void ShowRunning(Component entry, Activity_list_T row)
    {
        entry.SetVar("type", row.type_name).SetVar("name", row.name);
        (entry.Data, entry.Icon) = (row, EmblemOf(row));
        RedUtil.Set活动(row.id, entry);
        entry.OnClick.Set(() =>
        {
            SetControlActivity(ToControl(row.id));
            RedUtil.Set活动_time(row.id);
            // Called again after the time has been set, so that the entry's mark reflects this
            // visit.
            RedUtil.Set活动(row.id, entry);
        });
    }

    void SetNextList()
    {
        var rows = Activity_Util.inst.GetNext().Select(activity => Activity_list_T_Util.GetById(activity.key)).OfType<Activity_list_T>();
        nextlist.Fill(rows, (entry, row) => (entry.Text, entry.Data, entry.Icon) = (row.name, row, EmblemOf(row)));
        // The entries must be filled before this call, which reads the table row back from each
        // entry's Data.
        ShowOpeningTimes();
    }

    void ShowOpeningTimes()
    {
        foreach (var entry in nextlist.Children.Cast<Component>())
            entry.Child("time").SetVar("time", SpireUtil.GetTimeEn(SecondsToOpening((Activity_list_T)entry.Data!)));
    }

    /// <summary>A daily activity opens at midnight, any other when the running one of its group ends.</summary>
    static int SecondsToOpening(Activity_list_T row) =>
        ActivityId.GroupOf(row.id) != ActivityId.DailyGroup && Activity_Util.inst.GetDoing(ActivityId.RechargeGroup) is [var running, ..]
            ? C_14_activity_Base.SecondsLeft(running)
            : SpireUtil.GetTomorrow();

    string EmblemOf(Activity_list_T row) => tabs[ToControl(row.id)].Child("Node/icon_emblem").Icon;

    /// <summary>
    /// FindIndex gives -1 for an activity without a tab of its own, and Math.Max turns that into
    /// page 0, so the first tab and its emblem stand in.
    /// </summary>
    int ToControl(int id) => Math.Max(0, tabs.FindIndex(tab => tab.act_id == id));

    void SetControlActivity(int page) => View.SetPage("control_activity", page);
}
