/*
 * Replaces the base tab's goal list with a row of days and a panel for one current goal. SetItem
 * picks that goal by activity.tmp_count, marks its button in the row and hands it to ShowToday,
 * whose button runs the inherited Claim. Claim ends in SetItem, which is overridden here, so row
 * and panel are both redrawn after a reward is taken.
 */
namespace Spire.Game.Events.Activities.Tabs;

/// <summary>One recharge goal a day. A day that is missed comes again on the next.</summary>
public sealed class C_14_activity_A12_daily_recharge : C_14_activity_Base
{
    const string PreviewUrl = "ui://C_14_activity/Label_daily_reward";

    public override int act_id => ActivityId.DailyRecharge;

    protected override void SetItem()
    {
        var goals = activity_Ts;
        // With every goal claimed and days still to run, the last goal stays.
        var today = goals[Math.Min(activity.tmp_count, goals.Count - 1)];
        SetVar("maxNum", today.value);
        List("Listview").Fill(goals, (button, goal) => ShowDay(button, goal, goal == today));
        ShowToday(Part("Node_reward"), today);
    }

    void ShowDay(Component button, Activity_T goal, bool isToday)
    {
        button.SetVar("num", goal.group);
        // The last listed reward stands for the whole day; a drop that lists nothing leaves the
        // icon empty.
        button.Icon = EventRewards.Listed(goal.drop_id).LastOrDefault()?.icon ?? "";
        button.SetPage("control", IsClaimed(goal));
        button.SetPage("control_today", isToday);
        button.OnClick.Set(() => EventRewards.Preview(PreviewUrl, goal.group, EventRewards.Listed(goal.drop_id)));
    }

    void ShowToday(Component node, Activity_T goal)
    {
        node.List("Listview").FillGoods(EventRewards.Listed(goal.drop_id));
        node.Text = $"{activity.count}/{goal.value}";
        node.Child<ProgressBar>("bar_pro").Show(activity.count, goal.value);
        node.SetPage("control", StateOf(goal));
        node.OnTap("Button", () => Claim(goal));
    }
}
