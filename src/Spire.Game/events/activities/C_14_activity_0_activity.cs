namespace Spire.Game.Events.Activities;

// TODO events
public sealed class C_14_activity_0_activity : BaseScene
{
    public override string GetPath() => "ui://C_14_activity/0_activity";

    public override void Start() { }
}
