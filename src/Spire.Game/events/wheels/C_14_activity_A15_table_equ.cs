/*
 * Shows the ring held by TableVip_Util and lets the player spin it, lock positions and refresh the
 * prizes. Spin charges, draws the target, sends the light there and books the prize with its
 * position; WheelTab.Update then drives Advance until the light arrives, settles the prize and
 * calls Celebrate. SetItem redraws the ring and the prices from the current data, so whatever
 * changes them has to call it afterwards.
 */
namespace Spire.Game.Events.Wheels;

/// <summary>The equipment wheel: a ring of prizes, each replaced when it is won unless the player pays to keep it locked.</summary>
public sealed class C_14_activity_A15_table_equ : WheelTab
{
    const int RefreshPriceStep = 100, HighestRefreshPrice = 1000;
    const float FlyingPrizeScale = 2;

    readonly RunningLight light = new();

    public override int act_id => ActivityId.EquipmentWheel;

    protected override Node Blocked => GameScene.inst.GetCurr()!.View;

    static TableVip_Util Ring => TableVip_Util.inst;

    /// <summary>
    /// Each locked position adds its own add_pri to the base price: two locks of 20 and 30 make a
    /// spin cost 50 more.
    /// </summary>
    static int SpinPrice => Z_game_T_Util.GetInt(GameConstant.EquipmentWheelBasePrice)
        + Ring.datas.Where(position => position.is_lock).Sum(position => Activity_equposition_T_Array.Require(position.key).add_pri);

    /// <summary>
    /// Nothing at a refresh_count of 0, 300 at 3, and 1000 from 10 on.
    /// </summary>
    int RefreshPrice => Math.Min(activity.refresh_count * RefreshPriceStep, HighestRefreshPrice);

    Component lunPan => Part("Node_lunPan");

    public override void InvokeSecond()
    {
        base.InvokeSecond();
        ShowCountdown("text_time", SpireUtil.GetTomorrow());
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        lunPan.OnTap("Button_lunPan", Spin);
        lunPan.OnTap("Button_refresh", Refresh);
    }

    protected override void SetItem()
    {
        Ring.InitData();
        Ring.datas.ForEach(ShowPosition);
        lunPan.Part("Button_lunPan").SetPage("control_free", activity.is_free);
        lunPan.Child("Button_lunPan/text_num").Text = Formats.Show(SpinPrice);
        lunPan.Child("Button_refresh/text_num").Text = Formats.Show(RefreshPrice);
        SetCountReward(Part("n21"));
    }

    protected override bool Advance(float seconds)
    {
        // Taken before the light moves, so that the trail plays on the position it leaves.
        var left = SlotAt(light.btn_index);
        if (light.Advance(seconds))
        {
            left.SetPage("control", false);
            left.Play("trail");
            GameScene.inst.PlaySound(Sound.EquipmentWheel);
        }
        SlotAt(light.btn_index).SetPage("control", true);
        return light.HasArrived;
    }

    protected override void Celebrate(DropGoods won)
    {
        base.Celebrate(won);
        // The prize is settled by now and the ring may hold another one here, so it is redrawn
        // before the win effect. Goal keeps the position until the next run.
        SetItem();
        var slot = SlotAt(light.Goal);
        slot.Play("win");
        FlyToBag(won, slot).Size *= FlyingPrizeScale;
    }

    /// <summary>
    /// The position's key leads to its group, and group_id picks the entry within that group.
    /// </summary>
    static DropGoods PrizeOn(TableVip position)
    {
        var content = Activity_equ_table_T_Util.Get(Activity_equposition_T_Array.Require(position.key).group, position.group_id);
        return new(content.goods_id, content.num);
    }

    Component SlotAt(int position) => lunPan.Part($"Button_{position:00}");

    void ShowPosition(TableVip position)
    {
        var (slot, goods) = (SlotAt(position.key), PrizeOn(position));
        ShowSlot(slot, goods);
        var padlock = slot.Part("Button");
        padlock.SetPage("button", position.is_lock);
        // SetItem runs this again for the same padlocks, so the handler is replaced, not added.
        // Without StopBubbling the tap would also open the description of the slot around it.
        padlock.OnClick.Set(tap =>
        {
            tap.StopBubbling();
            Ring.UpdateLock(position);
            SetItem();
            SpireUtil.ShowMsgTips($"{goods.name}已经{(position.is_lock ? "锁定" : "解锁")}");
        });
    }

    void Spin()
    {
        if (!activity.is_free && !User_Util.ReduceDiamond(SpinPrice)) return;
        Activity_Util.inst.AddRandomCount(activity, 1, free: false);
        var target = Activity_equposition_T_Util.GetRandom() ?? throw Activity_equposition_T_Array.Missing("a weight");
        light.RunTo(target.key);
        SetStart(PrizeOn(Ring.Get(target.key)!), target.key);
        SetItem();
    }

    void Refresh()
    {
        if (!User_Util.ReduceDiamond(RefreshPrice)) return;
        Activity_Util.inst.AddRefreshCount(activity);
        Ring.RefreshData();
        SetItem();
        // Flips after SetItem, so the slots already show the new prizes.
        foreach (var position in Ring.datas) SlotAt(position.key).Play("flip");
    }
}
