/*
 * Decides the badges for activities and tasks from the progress that the Util singletons hold. The
 * totals for a whole menu call the single setters with null and add up their answers, so a total
 * and its parts follow the same rule. An activity also uses a day stamp: Set活动_time writes it, and
 * from then until the next day only a waiting reward lights the dot.
 */
namespace Spire.Game.Shell.Dots;

public static partial class RedUtil
{
    const string ActivityStamp = "活动_";

    public static void Set活动_time(int act_id) => Stamp(ActivityStamp + act_id);

    public static bool Set活动(int act_id, Component? com) =>
        Dot(com, !SeenToday(ActivityStamp + act_id) || (Activity_Util.inst.Get(act_id) is { } activity && HasRewardWaiting(activity)));

    public static void Set活动(Component com) => Count(com, Activity_Util.inst.GetDoing().Count(activity => Set活动(activity.key, null)));

    public static int Set每日任务(Component? com) => Count(com, DailyChestsWaiting() + DailyTasksWaiting());

    /// <summary>
    /// A task whose table row is missing counts as not done. A finished main task and two finished
    /// branch tasks give 3.
    /// </summary>
    public static int Set主线任务和支线任务(Component? com)
    {
        var main = MainTask_Util.inst.GetOne();
        bool mainDone = Task_01_T_Array.GetByKey(main.key) is { } row && C_13_task_1_task.GetNum(main) >= row.value;
        int branchesDone = BranchTask_Util.inst.GetDatas()
            .Count(task => Task_02_T_Util.Get(task.type, task.lv) is { } goal && C_13_task_1_task.GetNum(task) >= Task_02_T_Util.GetValueNum(goal));
        return Count(com, (mainDone ? 1 : 0) + branchesDone);
    }

    public static void Set任务(Component com) => Count(com, Set主线任务和支线任务(null) + Set每日任务(null));

    /// <summary>
    /// Wheels light for a free spin or an earned spin reward, and other activities for a reached
    /// goal whose group is unclaimed. For the daily recharge, tmp_count is the index of the next
    /// goal while the claimed numbers start at one: with tmp_count 2, the third goal is compared
    /// and 3 must not be claimed yet.
    /// </summary>
    static bool HasRewardWaiting(Activity activity)
    {
        var goals = Activity_T_Util.GetById(activity.key);
        var claimed = Activity_Util.inst.GetReceive(activity);
        return activity.key switch
        {
            ActivityId.HeroWheel or ActivityId.EquipmentWheel => activity.is_free || SpinRewardWaiting(activity, goals),
            ActivityId.DailyRecharge =>
                !claimed.Contains(activity.tmp_count + 1) && activity.count >= goals.ElementAtOrDefault(activity.tmp_count)?.value,
            _ => goals.Any(goal => goal.value <= activity.count && !claimed.Contains(goal.group)),
        };
    }

    // Past the last reward the wheel has nothing more to give for its spins.
    static bool SpinRewardWaiting(Activity wheel, IReadOnlyList<Activity_T> rewards)
    {
        // receive_count is the index of the next reward. Beyond the list the lookup gives null,
        // and a comparison with null is false.
        bool waiting = wheel.random_count >= rewards.ElementAtOrDefault(wheel.receive_count)?.value;
        if (waiting) Log.Info($"{wheel.key} True");
        return waiting;
    }

    static int DailyChestsWaiting() => DailyChest.All.Count(chest => chest.State == DailyChest.Lid.Claimable);

    static int DailyTasksWaiting() => Task_03_T_Array.GetDatas().Count(task => TaskCard.Of(task).State == TaskState.Claimable);
}
