/*
 * Lists one gift for each VIP level, where a gift's position in the table gives the level it
 * needs. SetItem rebuilds the list from the pool, adding open and locked gifts as it meets them
 * and holding bought ones back until the end. A purchase runs Deliver, which stores the row that
 * IsBought looks for and then rebuilds the list.
 */
namespace Spire.Game.Events.Recharge;

/// <summary>One gift per VIP level, each bought once ever. Bought gifts sink to the end.</summary>
public sealed class C_12_recharge_5_vip_gift : PacksTab
{
    public const string ItemUrl = "ui://C_12_recharge/Label_vip_gift";

    /// <summary>Pages of a gift's "control".</summary>
    enum GiftState { Open, Bought, Locked }


    protected override int Kind => RechargeKind.VipGift;

    protected override int HelpKey => 205;

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        SetItem();
        OnAdded.Add(RedUtil.Set特权礼包_time);
    }

    public void SetItem()
    {
        list.ReturnAllToPool();
        List<Component> bought = [];
        int v = User_Util.GetVip().lv;
        for (int i = 0; i < recharge_s.Count; i++)
        {
            var (r, item) = (recharge_s[i], list.TakeFromPool<Component>(ItemUrl));
            item.Child("title").SetVar("lv", i + 1);
            ShowPrice(item.Child("Button"), r);
            var dlist = Roll(r.drop_id);
            item.List("Listview").FillGoods(dlist);
            // Gift i needs level i + 1: at VIP 2, gifts 0 and 1 are unlocked and gift 2 is locked.
            // The level is tested first, so a gift above it shows as locked whether bought or not.
            var state = i >= v ? GiftState.Locked : IsBought(r) ? GiftState.Bought : GiftState.Open;
            item.SetPage("control", state);
            item.Child("text_limit").SetVar("lv", i + 1);
            if (state == GiftState.Bought) bought.Add(item);
            else list.AddChild(item);
            item.OnTap("Button", () =>
            {
                if (item.Page<GiftState>("control") == GiftState.Open && !IsBought(r)) Buy(r, () => Deliver(r, dlist));
            });
        }
        foreach (var item in bought) list.AddChild(item);
    }

    static bool IsBought(Recharge_T r) => Recharge_Util.inst.Get(r.key) != null;

    void Deliver(Recharge_T r, List<DropGoods> dlist)
    {
        Recharge_Util.inst.Add(r.key);
        EventRewards.Grant(dlist);
        SetItem();
        Record(r, dlist);
    }
}
