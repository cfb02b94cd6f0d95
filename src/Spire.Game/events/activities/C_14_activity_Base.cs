namespace Spire.Game.Events.Activities;

/// <summary>A tab of the activity hub: its banner, its countdown and, unless it shows something else, its list of goals.</summary>
public abstract class C_14_activity_Base : XX_Component
{
    /// <summary>An activity's help text is numbered this far above its id.</summary>
    const int HelpKeyOffset = 200;

    /// <summary>See <see cref="ActivityId"/>.</summary>
    public abstract int act_id { get; }

    protected virtual int HelpKey => act_id + HelpKeyOffset;

    protected Activity activity => Activity_Util.inst.Get(act_id) ?? throw Activity_list_T_Array.Missing($"activity {act_id}");

    /// <summary>Its goals, in table order.</summary>
    protected List<Activity_T> activity_Ts => Activity_T_Util.GetById(act_id);

    /// <summary>Until the midnight that ends its last day.</summary>
    public static int SecondsLeft(Activity running) => SpireUtil.GetTomorrow() + Math.Max(0, running.day - 1) * SpireUtil.SecondsPerDay;

    public virtual void InvokeSecond()
    {
        if (activity is { day: > 0, time: > 0 }) ShowCountdown("Node/text_time", SecondsLeft(activity));
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        OnAdded.Add(() =>
        {
            InitBase(HelpKey);
            SetItem();
        });
    }

    protected virtual void SetItem() =>
        // Claimed goals sink, by a number: a sort keyed by a bool compiled its own code as the window first opened.
        List("Listview").Fill(activity_Ts.OrderBy(goal => StateOf(goal) == GoalState.Claimed ? 1 : 0), (item, goal) =>
        {
            int shown = Math.Min(activity.count, goal.value);
            item.List("n2").FillGoods(EventRewards.Listed(goal.drop_id));
            item.Child("n1").Text = goal.des;
            item.Child("n1").SetVar("maxNum", goal.value);
            item.SetVar("num", shown).SetVar("maxNum", goal.value);
            item.Child<ProgressBar>("bar_pro").Show(shown, goal.value);
            item.SetPage("control", StateOf(goal));
            item.OnTap("n3", () => Claim(goal));
        });

    protected void ShowCountdown(string path, int seconds) => Child(path).SetVar("time", SpireUtil.GetTimeEn(seconds)).Visible = true;

    protected bool IsClaimed(Activity_T goal) => Activity_Util.inst.GetReceive(activity).Contains(goal.group);

    protected GoalState StateOf(Activity_T goal) =>
        IsClaimed(goal) ? GoalState.Claimed : activity.count >= goal.value ? GoalState.Claimable : GoalState.Unreached;

    protected void Claim(Activity_T goal)
    {
        if (StateOf(goal) != GoalState.Claimable) return;
        EventRewards.Grant(Drop_index_T_Util.GetDrop(goal.drop_id));
        Activity_Util.inst.AddReceive(activity, goal.group);
        SetItem();
    }

    void InitBase(int helpkey)
    {
        var row = Activity_list_T_Util.GetById(act_id) ?? throw Activity_list_T_Array.Missing($"activity {act_id}");
        var nodetitle = Part("Node");
        nodetitle.Text = row.name;
        nodetitle.Child("text_des").Text = row.des;
        Help_T_Util.ShowHelp(nodetitle, helpkey);
        InvokeSecond();
    }
}
