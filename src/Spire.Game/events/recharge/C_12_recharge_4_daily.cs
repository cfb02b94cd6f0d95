namespace Spire.Game.Events.Recharge;

/// <summary>Thirty-day supply cards: their goods at once, then a reward every day while they run.</summary>
public sealed class C_12_recharge_4_daily : PacksTab
{
    /// <summary>Pages of a card's "control".</summary>
    enum CardState { Taken, None, Waiting }

    public static C_12_recharge_4_daily? inst { get; private set; }


    protected override int Kind => RechargeKind.SupplyCard;

    protected override int HelpKey => 204;

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        SetItem();
        OnRemoved.Add(() => inst = inst == this ? null : inst);
        OnAdded.Add(() => inst = this);
    }

    /// <summary>Seconds left on the card. On its last day this runs below zero while the card still pays.</summary>
    public static int GetTime(Daily30 daily30) => daily30.count * SpireUtil.SecondsPerDay + daily30.time - SpireUtil.GetTime();

    static string Remaining(Daily30 card) => SpireUtil.GetTimeEn(Math.Max(0, GetTime(card)));

    public void InvokeSecond()
    {
        for (int i = 0; i < list.ChildCount; i++)
            if (list[i].Data is Daily30 card) ((Component)list[i]).Child("text_limit").SetVar("time", Remaining(card));
    }

    public void SetItem()
    {
        for (int i = 0; i < list.ChildCount; i++) ShowCard((Component)list[i], recharge_s[i]);
    }

    void ShowCard(Component child, Recharge_T r)
    {
        var ds = Roll(r.daily_drop_id);
        child.Text = r.gift_name;
        child.Child("node_diamond").Text = Formats.Show(r.diamond_num);
        child.Child("text_goods").SetVar("name", ds[0].name).SetVar("num", ds[0].num);
        ShowPrice(child.Child("Button"), r);
        var card = Daily30_Util.inst.Get(r.key);
        child.Data = card;
        var state = card == null ? CardState.None : Daily30_Util.inst.CanReceive(card) ? CardState.Waiting : CardState.Taken;
        child.SetPage("control", state);
        // A card whose reward waits is claimed with the same button, at no price.
        if (state == CardState.Waiting) child.Child("Button").Grayed = false;
        if (card != null) child.Child("text_limit").SetVar("time", Remaining(card));
        child.OnTap("Button", () =>
        {
            if (child.Page<CardState>("control") != CardState.Waiting) Buy(r, () => Deliver(r));
            else if (Daily30_Util.inst.Receive(card))
            {
                EventRewards.Grant(ds);
                SetItem();
            }
        });
    }

    void Deliver(Recharge_T r)
    {
        var goods = Roll(r.drop_id);
        EventRewards.Grant(goods);
        Daily30_Util.inst.Add(r.key);
        Record(r, goods);
        SetItem();
    }
}
