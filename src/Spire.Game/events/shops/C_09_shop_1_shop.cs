/*
 * Draws the offers held by Shop_Util.inst and sells each through its price button. TapOffer arms a
 * button on the first tap, keeping it in armed with the page to restore; the second tap pays and
 * goes on to Buy, which redraws the list. TapRefresh uses up a free refresh or charges diamonds,
 * then Refresh replaces the stock. SetTime draws the refresh counters, once during construction
 * and again on each InvokeSecond.
 */
namespace Spire.Game.Events.Shops;

/// <summary>The random shop: ten rolled offers, five for gold and five for diamonds, each bought once with two taps, until the stock is refreshed.</summary>
public sealed class C_09_shop_1_shop : LabelMsg
{
    public const string Url = "ui://C_09_shop/1_shop";
    public const string ItemUrl = "ui://C_09_shop/Label_item";
    const string DailyCapReached = "已经达到当日刷新次数上限";

    ListView list = null!;
    Component node_time = null!;

    /// <summary>The button of the offer waiting for its second tap, and the price page it goes back to.</summary>
    (Component Button, PricePage Page)? armed;

    public static C_09_shop_1_shop? inst => Screens.Open<C_09_shop_1_shop>();

    public static C_09_shop_1_shop GetObject() => Packages.Create<C_09_shop_1_shop>(Url);

    static int RefreshCap => Z_game_T_Util.GetInt(GameConstant.ShopRefreshesPerDay);
    static int FreeCap => Z_game_T_Util.GetInt(GameConstant.ShopFreeRefreshCap);
    /// <summary>
    /// The step times one more than the count: with a step of 10 and a count of 2 the price is 30.
    /// TapRefresh charges it before calling AddCount, so the price is read from the same count that
    /// the button showed.
    /// </summary>
    static int NextPaidPrice => Z_game_T_Util.GetInt(GameConstant.ShopRefreshPriceStep) * (ShopReset_Util.inst.GetOnly().count + 1);

    /// <summary>The layout's title stays.</summary>
    public override void SetTitle() { }

    public override void SetItem()
    {
        // The rows go back to the pool next, and a remembered button could return under another
        // offer. Show gives each button its price page again, so nothing needs restoring.
        armed = null;
        list.ReturnAllToPool();
        if (Shop_Util.inst.datas.Count == 0) Shop_Util.inst.Reset();
        foreach (var offer in Shop_Util.inst.datas.ToList())
            if (Shop_03_T_Array.GetByKey(offer.key) is { } row) Show(list.AddFromPool(ItemUrl), offer, row);
    }

    /// <summary>
    /// Takes no payment itself; TapRefresh settles that first.
    /// </summary>
    public void Refresh()
    {
        Shop_Util.inst.Reset();
        SetItem();
        SetTime();
        DailyTask_Util.inst.AddValue(DailyTaskKind.RefreshShop, 1);
    }

    public void SetTime()
    {
        // Credits the free refreshes that have grown back before they are shown.
        int elapsed = ShopReset_Util.inst.GetFreeTime();
        // Read after GetFreeTime, so that refreshes credited by that call are counted.
        var refreshes = ShopReset_Util.inst.GetOnly();
        var button = node_time.Part("n5");
        bool paid = refreshes.free_count <= 0;
        button.SetPage("control", paid);
        if (paid) button.Child("text_num").Text = "x" + Formats.Show(NextPaidPrice);
        else button.Child("text_free").SetVar("num", refreshes.free_count).SetVar("MaxNum", FreeCap);
        var countdown = node_time.Child("n4");
        countdown.Visible = refreshes.free_count < FreeCap;
        if (countdown.Visible)
            countdown.Text = "刷新 " + SpireUtil.GetTimeEn(Z_game_T_Util.GetInt(GameConstant.ShopFreeRefreshSeconds) - elapsed);
        node_time.Child("n2").SetVar("num", refreshes.max).SetVar("maxNum", RefreshCap);
    }

    public void InvokeSecond() => SetTime();

    /// <summary>
    /// Hands over goods already paid for in TapOffer. Over comes before SetItem because Show reads
    /// offer.over when it draws the row again.
    /// </summary>
    public void Buy(Shop item, Shop_03_T s, Goods_T g)
    {
        Goods_Util.inst.Add(s.id, item.num);
        Shop_Util.inst.Over(item);
        SetItem();
        SpireUtil.ShowMsgTips(new DropGoods(g, item.num));
        Activity_Util.inst.AddCount(ActivityId.Shopping, 1);
        DailyTask_Util.inst.AddValue(DailyTaskKind.BuyInShop, 1);
        BranchTask_Util.inst.AddValue(BranchTaskKind.BuyInShop, 1);
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        list = List("Listview");
        node_time = Part("node");
        SetTime();
        node_time.OnTap("n5", TapRefresh);
        // A touch anywhere but on the armed offer takes its second tap back.
        OnTouchBegin.Add(touch =>
        {
            // The armed button itself is spared: disarming it here would make the following click
            // arm it again instead of buying.
            if (armed is var (button, _) && !IsInside(touch.Target, button)) Disarm();
        });
    }

    void Show(Component item, Shop offer, Shop_03_T row)
    {
        var goods = Goods_T_Array.Require(row.id);
        var cell = item.Child<B01_bag_Button_goods>("Button_goods");
        cell.SetButtonMode(ButtonMode.Plain);
        cell.SetItem(goods, offer.num, null);
        item.Child("text_name").Text = goods.name;
        var button = item.Part("Button");
        PriceButton.Show(button, row.goods_group == ShopHalf.Gold, Price(offer));
        item.SetPage("control", DiscountTag.Of(offer.discount));
        item.Text = offer.discount + "%";
        item.SetPage("control_out", offer.over);
        button.OnClick.Set(() => TapOffer(item, offer, row, goods));
    }

    /// <summary>
    /// Widened before multiplying: 50,000 pieces at 50,000 make 2,500,000,000, more than an int
    /// holds. ShopPayment refuses such a price.
    /// </summary>
    static long Price(Shop offer) => (long)offer.value * offer.num;

    void TapOffer(Component item, Shop offer, Shop_03_T row, Goods_T goods)
    {
        if (offer.over) return;
        var button = item.Part("Button");
        if (button.Page<PricePage>("control") != PricePage.Confirm)
        {
            // Must run before armed is set, as it clears that field. It also keeps at most one
            // button armed.
            Disarm();
            armed = (button, button.Page<PricePage>("control"));
            button.SetPage("control", PricePage.Confirm);
            return;
        }
        // A refused payment leaves the button on Confirm, so the next tap tries to pay again.
        if (ShopPayment.Pay(row.goods_group == ShopHalf.Gold, Price(offer))) Buy(offer, row, goods);
    }

    void Disarm()
    {
        if (armed is var (button, page) && !button.IsDisposed) button.SetPage("control", page);
        armed = null;
    }

    /// <summary>
    /// Climbs through the parents, since a touch may land on a child of the button. A null node is
    /// inside nothing.
    /// </summary>
    static bool IsInside(Node? node, Node ancestor)
    {
        for (; node != null; node = node.Parent)
            if (node == ancestor) return true;
        return false;
    }

    void TapRefresh()
    {
        // Free refreshes go first and are not held to RefreshCap; only paid ones are.
        if (ShopReset_Util.inst.GetOnly().free_count <= 0)
        {
            if (ShopReset_Util.inst.GetOnly().max >= RefreshCap)
            {
                SpireUtil.ShowMsgTips(DailyCapReached);
                return;
            }
            // A failed charge returns before the count rises or the stock is replaced.
            if (!User_Util.ReduceDiamond(NextPaidPrice)) return;
            ShopReset_Util.inst.AddCount();
        }
        else ShopReset_Util.inst.ReduceFreeCount();
        Refresh();
    }
}
