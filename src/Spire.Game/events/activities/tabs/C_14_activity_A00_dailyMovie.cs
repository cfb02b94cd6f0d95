namespace Spire.Game.Events.Activities.Tabs;

/// <summary>Goals for the videos watched today. It never ends, and starts over at midnight.</summary>
public sealed class C_14_activity_A00_dailyMovie : C_14_activity_Base
{
    public override int act_id => ActivityId.DailyAds;

    protected override int HelpKey => act_id;

    public override void InvokeSecond() => ShowCountdown("Node/text_time", SpireUtil.GetTomorrow());
}
