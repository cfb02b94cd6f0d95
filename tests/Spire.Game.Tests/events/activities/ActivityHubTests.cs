/*
 * Drives the activity hub through its own screen. The tests on goals raise a counter through
 * Activity_Util, which happens outside the screen, and open the hub again with Festival.Visit
 * before they read its controls. What has been paid is then checked twice, on the controls and in
 * the list that GetReceive returns. The other two tests cover the countdown to midnight and the
 * mark on unseen entries.
 */
namespace Spire.Game.Tests.Events.Activities;

public class ActivityHubTests : EventTest
{
    static Activity_Util Activities => Activity_Util.inst;

    [Fact]
    public void Every_count_activity_pays_each_goal_once_it_is_reached_and_no_more()
    {
        int[] counted = [101, 102, 103, 104, 105, 106, 201, 203, 301];
        foreach (int id in counted)
        {
            var (activity, goals) = (Festival.Run(id), Activity_T_Util.GetById(id));
            // One short of the first goal: if it asks for 10 the count is 9, and the tap on the
            // claim button must leave the received list empty.
            Activities.AddCount(id, goals[0].value - 1);
            Festival.Visit(Game, id);
            Assert.Equal(Activity_list_T_Util.GetById(id)!.name, Game.TextOf("Node"));
            Game.Tap("Listview/0/n3");
            Assert.Empty(Activities.GetReceive(activity));

            // This comes on top of the first amount, so goals of 10 and 20 give 9 + 20 = 29. The
            // rows still have to read 10/10 and then 20/20, because the count shown stops at the
            // goal. Row 0 is tapped each time, as the next goal moves up when one is claimed.
            Activities.AddCount(id, goals[^1].value);
            Festival.Visit(Game, id);
            foreach (var goal in goals)
            {
                int before = Belongings;
                Assert.Equal($"{goal.value}/{goal.value}", Game.TextOf(Game.Get("tabs/Listview/0")));
                Game.Tap("Listview/0/n3");
                Assert.True(Belongings > before);
            }
            Assert.Equal(goals.Select(goal => goal.group), Activities.GetReceive(activity));
            Assert.Null(Game.Find("n3"));
        }
    }

    [Fact]
    public void Daily_recharge_repeats_a_missed_day_and_rests_on_the_last_goal()
    {
        var (activity, goals) = (Festival.Run(ActivityId.DailyRecharge), Activity_T_Util.GetById(ActivityId.DailyRecharge));
        // The day lies beyond the number of goals, yet the loop expects them from the first one
        // on: the goal on offer follows what was claimed, not the day's number.
        activity.day = goals.Count + 3;
        // Reached but never claimed, so after the first midnight the same goal must be back with a
        // count of 0.
        Activities.AddCount(activity.key, goals[0].value);
        foreach (var goal in goals)
        {
            PassMidnight();
            Festival.Visit(Game, activity.key);
            Assert.Equal($"0/{goal.value}", Game.TextOf("Node_reward"));
            Activities.AddCount(activity.key, goal.value);
            Festival.Visit(Game, activity.key);
            Game.Tap("Node_reward/Button");
            Assert.Equal(goal.group, Activities.GetReceive(activity)[^1]);
        }

        PassMidnight();
        Activities.AddCount(activity.key, goals[^1].value);
        Festival.Visit(Game, activity.key);

        Assert.Equal(GoalState.Claimed, Part("Node_reward").Page<GoalState>("control"));
        Assert.False(RedUtil.Set活动(activity.key, null));
    }

    [Fact]
    public void The_hub_counts_down_to_the_announced_activities_and_turns_to_them_at_midnight()
    {
        Start(new DriverOptions { Now = new(2027, 12, 31, 23, 0, 0) });
        Festival.Run(ActivityId.TotalRecharge).day = 3;
        // Read before midnight, while the activity is still only announced, to have its key for
        // the comparison afterwards.
        var daily = Activities.GetNext().Single(next => ActivityId.GroupOf(next.key) == ActivityId.DailyGroup);
        Game.Wait(1);
        Game.Tap("Listview_act/1");
        Game.Wait(2);
        Assert.StartsWith("00:59:", Game.TextOf("Listview_next/0/time"));
        Assert.StartsWith("2天 00:59:", Game.TextOf("Listview_next/1/time"));

        PassMidnight();

        Assert.Equal(Activity_list_T_Util.GetById(daily.key)!.name, Game.TextOf("Node"));
        Assert.Contains("23:59:", Game.TextOf("Node/text_time"));
    }

    [Fact]
    public void An_activity_counts_as_seen_only_once_its_entry_is_tapped()
    {
        Game.Wait(1);
        Game.Tap("Listview_act/1");
        Assert.NotNull(Game.Find("Listview_acitivity/0/node_tip"));

        Game.Tap("Listview_acitivity/0");

        Assert.Null(Game.Find("Listview_acitivity/0/node_tip"));
        Assert.NotNull(Game.Find("Listview_acitivity/2/node_tip"));
    }
}
