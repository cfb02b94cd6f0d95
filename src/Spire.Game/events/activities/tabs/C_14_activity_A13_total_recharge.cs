namespace Spire.Game.Events.Activities.Tabs;

/// <summary>Goals for the packs bought while the activity runs.</summary>
public sealed class C_14_activity_A13_total_recharge : C_14_activity_Base
{
    public override int act_id => ActivityId.TotalRecharge;
}
