namespace Spire.Game.Events.Activities.Tabs;

/// <summary>Goals for purchases in the random shop.</summary>
public sealed class C_14_activity_A05_shopping : C_14_activity_Base
{
    public override int act_id => ActivityId.Shopping;
}
