namespace Spire.Game.Events.Activities.Tabs;

/// <summary>Goals for the diamonds spent, which start over every day.</summary>
public sealed class C_14_activity_A11_consume : C_14_activity_Base
{
    public override int act_id => ActivityId.SpendDiamonds;

    public override void InvokeSecond()
    {
        base.InvokeSecond();
        ShowCountdown("text_refresh", SpireUtil.GetTomorrow());
    }
}
