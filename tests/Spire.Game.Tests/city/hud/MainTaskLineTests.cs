/*
 * Checks that claiming the main task from the city's line lowers the count on the task button
 * without entering the scene again.
 */
namespace Spire.Game.Tests.City.Hud;

public sealed class MainTaskLineTests : GameTest
{
    const string TaskButton = "Listview_act/2";

    public MainTaskLineTests() => Start();

    [Fact]
    public void Claiming_the_main_task_on_the_city_line_counts_the_task_button_down_at_once()
    {
        var row = Task_01_T_Array.GetDatas().First(task => task.type == MainTaskKind.DefeatRoadGroups);
        MainTask_Util.inst.GetOne().key = row.key;
        // Fills the task to its target before the scene starts, so it is ready to claim.
        MainTask_Util.inst.AddValue(row.type, row.value);
        A_Main.StartScene();
        Game.Wait(1);
        int waiting = Badge();
        Assert.True(waiting > 0);

        Game.Tap("Label_msg");

        Assert.Equal(row.key + 1, MainTask_Util.inst.GetOne().key);
        Assert.Equal(waiting - 1, Badge());
    }

    /// <summary>
    /// Reads 0 while the tip is hidden.
    /// </summary>
    int Badge() => Game.Get(TaskButton) is Component button && button.Page("control_tip") == 0
        ? int.Parse(Game.TextOf(button.Child("node_tip")))
        : 0;
}
