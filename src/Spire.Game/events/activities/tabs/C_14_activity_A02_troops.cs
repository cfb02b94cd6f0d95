namespace Spire.Game.Events.Activities.Tabs;

/// <summary>Goals for the population trained.</summary>
public sealed class C_14_activity_A02_troops : C_14_activity_Base
{
    public override int act_id => ActivityId.TrainTroops;
}
