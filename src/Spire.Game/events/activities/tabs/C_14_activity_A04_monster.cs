namespace Spire.Game.Events.Activities.Tabs;

/// <summary>Goals for the monster groups of the ring road wiped out.</summary>
public sealed class C_14_activity_A04_monster : C_14_activity_Base
{
    public override int act_id => ActivityId.HuntMonsters;
}
