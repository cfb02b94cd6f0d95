/*
 * Offers one pack per slot from a group of packs with daily limits. InitGroup sorts the packs into
 * groups once, and ShowSlot then takes the first pack of its group that still has purchases left
 * today. Deliver stores the purchase and redraws, which is how a slot moves on to the next pack.
 * The scene calls InvokeSecond through inst to refresh the countdowns.
 */
namespace Spire.Game.Events.Recharge;

/// <summary>Groups of packs: each slot offers the first pack of its group with purchases left today.</summary>
public sealed class C_12_recharge_3_super_gift : PacksTab
{
    public static C_12_recharge_3_super_gift? inst { get; private set; }

    readonly Dictionary<int, List<Recharge_T>> recharge_T_dic = [];

    protected override int Kind => RechargeKind.SuperGift;

    protected override int HelpKey => 203;

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        // Has to come before SetItem, which looks the groups up, and run only once: a second run
        // would append the same rows again.
        InitGroup();
        SetItem();
        OnRemoved.Add(() => inst = inst == this ? null : inst);
        OnAdded.Add(() =>
        {
            inst = this;
            RedUtil.Set超值礼包_time();
            InvokeSecond();
        });
    }

    public void InitGroup()
    {
        foreach (var row in recharge_s)
        {
            if (!recharge_T_dic.TryGetValue(row.group, out var group)) recharge_T_dic[row.group] = group = [];
            // Table order is kept inside a group, and it decides which pack is offered first.
            group.Add(row);
        }
    }

    /// <summary>The first pack with purchases left today.</summary>
    public static Recharge_T? GetRecharge(List<Recharge_T> group) => group.Find(row => BoughtToday(row) < row.daily_num);

    static int BoughtToday(Recharge_T row) => Recharge_Util.inst.GetSameDayList(row.key).Count;

    public void InvokeSecond()
    {
        foreach (var slot in list.Children.Cast<Component>()) slot.Child("text_time").SetVar("time", UntilMidnight);
    }

    public void SetItem()
    {
        // Groups are numbered from 1, so slot 0 shows group 1; a slot without a group would throw.
        for (int i = 0; i < list.ChildCount; i++) ShowSlot((Component)list[i], recharge_T_dic[i + 1]);
    }

    void ShowSlot(Component slot, List<Recharge_T> group)
    {
        var offered = GetRecharge(group);
        // A sold-out group keeps showing its last pack, with control_out set and the button doing
        // nothing.
        var t = offered ?? group[^1];
        slot.SetPage("control_out", offered == null);
        // With a daily limit of 3 and 1 bought today, 2 is shown.
        if (offered != null) slot.Child("text_limit").SetVar("num", t.daily_num - BoughtToday(t));
        slot.SetPage("control", t.group_id - 1);
        slot.Text = t.gift_name;
        slot.Child("Node_value").SetVar("value", t.value);
        ShowPrice(slot.Child("Button"), t);
        var ds = Roll(t.drop_id);
        slot.List("Listview").FillGoods(ds);
        slot.OnTap("Button", () =>
        {
            if (offered != null) Buy(t, () => Deliver(t, ds));
        });
    }

    void Deliver(Recharge_T t, List<DropGoods> ds)
    {
        Recharge_Util.inst.Add(t.key);
        EventRewards.Grant(ds);
        Record(t, ds);
        SetItem();
    }
}
