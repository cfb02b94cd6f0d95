namespace Spire.Game.Events.Tasks;

/// <summary>The tab of the main task and the branch tasks.</summary>
public sealed class C_13_task_1_task : XX_Component
{
    public static int GetNum(MainTask mainTask) => TaskProgress.Of(mainTask);

    public static int GetNum(BranchTask bt) => TaskProgress.Of(bt);
}
