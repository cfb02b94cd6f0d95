/*
 * Shows one slot for each ad pass offer and hands out its daily goods. ShowSlot asks the pass
 * whether the offer is open: an open slot gets Claim on its button, a closed one the players'
 * group. Claim trusts the page drawn on the slot, so SetItem has to redraw after each reward.
 */
namespace Spire.Game.Events.Recharge;

/// <summary>The daily rewards of the ad pass: one slot for each of its offers, or the way to the players' group.</summary>
public sealed class C_12_recharge_7_free_movie : RechargeTab
{
    /// <summary>Pages of a slot's "control".</summary>
    enum SlotState { Closed, Claimable, Claimed }

    ListView list = null!;

    protected override int HelpKey => 406;

    static AdPojo Pass => AdPojo.inst;

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        list = List("Listview");
        // Set only while the tab is built; SetItem leaves this page as it is.
        SetPage("control", Pass.IsOpenFreeAll());
        SetItem();
    }

    public void SetItem()
    {
        Child("text_num").SetVar("maxNum", Pass.count_all).SetVar("num", Pass.count_used);
        // Offers are numbered from 1, so the slot at index 0 shows offer 1.
        for (int i = 0; i < list.ChildCount; i++) ShowSlot((Component)list[i], i + 1);
    }

    void ShowSlot(Component slot, int s)
    {
        // May be null: the slot then shows 0 for both numbers, keeps its icon, and Claim returns
        // without a reward.
        var f = Free_movie_T_Util.Get(s);
        if (Pass.IsOpenFree(s))
        {
            slot.SetPage("control", FreeAd_Util.inst.IsGeted(s) ? SlotState.Claimed : SlotState.Claimable);
            slot.OnTap("Button", () => Claim(slot, s, f));
        }
        else
        {
            slot.SetPage("control", SlotState.Closed);
            slot.OnTap("Button", SpireUtil.QQGroup);
        }
        slot.Child("text_goods").SetVar("num", f?.free_num ?? 0);
        slot.Child("text_num").Text = $"+{Formats.Show(f?.num ?? 0)}";
        if (f != null) slot.Child("icon").Icon = new DropGoods(f.id, f.num).icon;
    }

    void Claim(Component slot, int s, Free_movie_T? f)
    {
        if (slot.Page<SlotState>("control") != SlotState.Claimable || f == null) return;
        FreeAd_Util.inst.SetTime(s);
        Goods_Util.inst.Add(f.id, f.num, 0, 0);
        SpireUtil.ShowMsgTips(new DropGoods(f.id, f.num));
        SetItem();
    }
}
