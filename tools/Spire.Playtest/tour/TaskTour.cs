/*
 * Photographs the daily and main task tabs on a new save, halfway through a day, and with the main
 * tasks finished. The later states are written straight into the task singletons.
 */
namespace Spire.Playtest.Tour;

sealed class TaskTour : Chapter
{
    protected override void Walk()
    {
        Home();
        Game.Tap("Listview_act/2");
        Shot("C_13_task.2_daily.new");
        Game.Tap("Listview_title/1");
        Shot("C_13_task.1_task.new");

        Saves.LateGame(Game);
        HalfwayThroughTheDay();
        Game.Tap("Listview_act/2");
        Shot("C_13_task.2_daily");
        Game.Tap("ProgressBar/Button_05");
        Driver.ScrollTo(Game.Get("Listview/13"));
        Shot("C_13_task.Label_reward");
        Game.Tap("Listview_title/1");
        Shot("C_13_task.1_task");

        // One past the highest key matches no row: if the last task were 120, this would be 121.
        MainTask_Util.inst.GetOne().key = Task_01_T_Array.GetDatas().Max(row => row.key) + 1;
        foreach (var branch in BranchTask_Util.inst.datas) branch.lv = int.MaxValue;
        // Leaving the tab and coming back makes it show the state just written.
        Game.Tap("Listview_title/0");
        Game.Tap("Listview_title/1");
        Shot("C_13_task.1_task.finished");
    }

    static void HalfwayThroughTheDay()
    {
        var today = DailyTask_Util.inst;
        // Even keys reach their full value and odd ones half of it, so a goal of 10 gets 10 or 5.
        foreach (var row in Task_03_T_Array.GetDatas()) today.AddValue(row.key, row.key % 2 == 0 ? row.value : row.value / 2);
        // Only the first five finished tasks are claimed; further even keys stay finished and
        // unclaimed.
        foreach (var row in Task_03_T_Array.GetDatas().Where(row => row.key % 2 == 0).Take(5))
        {
            today.AddReceive(row.key);
            today.AddActivity(row.activity);
        }
        today.AddActivityReceives(DailyChest.All.First().Points);
    }
}
