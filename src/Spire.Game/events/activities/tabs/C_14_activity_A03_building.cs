namespace Spire.Game.Events.Activities.Tabs;

/// <summary>Goals for buildings placed or upgraded and research finished.</summary>
public sealed class C_14_activity_A03_building : C_14_activity_Base
{
    public override int act_id => ActivityId.Construction;
}
