namespace Spire.Game.Events.Activities.Tabs;

/// <summary>Goals for the total power gained since the activity opened.</summary>
public sealed class C_14_activity_A01_powerUp : C_14_activity_Base
{
    public override int act_id => ActivityId.PowerGrowth;
}
