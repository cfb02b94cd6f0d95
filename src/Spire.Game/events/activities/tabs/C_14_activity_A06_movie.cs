namespace Spire.Game.Events.Activities.Tabs;

/// <summary>Goals for the obstacles cleared.</summary>
public sealed class C_14_activity_A06_movie : C_14_activity_Base
{
    public override int act_id => ActivityId.ClearObstacles;
}
