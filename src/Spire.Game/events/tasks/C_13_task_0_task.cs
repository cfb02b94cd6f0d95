namespace Spire.Game.Events.Tasks;

/// <summary>The task window, with a tab for the daily tasks and one for the main and branch tasks.</summary>
public sealed class C_13_task_0_task : LabelMsg
{
    public const string Url = "ui://C_13_task/0_task";

    public enum Tab { Daily, Main }

    public static C_13_task_0_task? inst => Screens.Open<C_13_task_0_task>();

    public static C_13_task_0_task GetObject() => Packages.Create<C_13_task_0_task>(Url);

    public void ShowTab(Tab tab) => SetPage("control", tab);

    public override void SetItem()
    {
        var list = List("Listview_title");
        RedUtil.Set每日任务((Component)list[(int)Tab.Daily]);
        RedUtil.Set主线任务和支线任务((Component)list[(int)Tab.Main]);
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        Controller("control").OnChanged.Add(() => SetItem());
    }
}
