namespace Spire.Game.Events.Tasks;

// TODO events
public sealed class C_13_task_0_task : LabelMsg
{
    public const string Url = "ui://C_13_task/0_task";

    public static C_13_task_0_task? inst => Screens.Open<C_13_task_0_task>();

    public static C_13_task_0_task GetObject() => Packages.Create<C_13_task_0_task>(Url);
}
