/*
 * Sells the rows of Shop_02_T through a virtual list. SetItem starts a new week when the stored
 * time belongs to another one, then draws the bar, the list and the countdown; SetTime repeats
 * that check on each InvokeSecond. SetList fixes key and vip for Render, whose buttons lead to
 * BuyOne or BuyBatch. Both check the remaining stock and pay before BuyItem records the purchase
 * and redraws the list.
 */
namespace Spire.Game.Events.Shops;

/// <summary>The privilege shop: offers that open with the VIP level, each limited to a number of purchases a week.</summary>
/// <remarks>One tap pays. The offer just bought then offers to buy as many more as the week and the purse allow, in one tap.</remarks>
public sealed class C_09_shop_2_vip_shop : LabelMsg
{
    public const string Url = "ui://C_09_shop/2_vip_shop";
    const string TopLevel = "满级";
    const int FullBar = 100;

    public enum Lock { Open, Locked, SoldOut }

    ListView list = null!;
    Shop_02_T[] datas = [];

    /// <summary>The row just bought, 0 for none, and the VIP level, both fixed for one drawing of the list.</summary>
    int key, vip;

    public static C_09_shop_2_vip_shop? inst => Screens.Open<C_09_shop_2_vip_shop>();

    public static C_09_shop_2_vip_shop GetObj() => Packages.Create<C_09_shop_2_vip_shop>(Url);

    public override string GetTitle() => "特权商店";

    public void Set每周刷新() => Sys_Util.inst.SetVipShopTime();

    public int Get每周刷新() => Sys_Util.inst.GetVipShopTime();

    public override void SetItem()
    {
        // Comes before the drawing, so that Left no longer counts last week's purchases.
        if (!SpireUtil.IsSameWeek(Get每周刷新())) StartWeek();
        SetBar();
        SetList(0);
        SetTime();
    }

    public void SetBar()
    {
        var bar = Child<ProgressBar>("Progress_vip");
        if (User_Util.GetVipNext() is { } next)
        {
            bar.Show(User_Util.GetVipValue(), next.num);
            bar.Text = $"{Formats.Show(User_Util.GetVipValue())}/{Formats.Show(next.num)}";
        }
        else
        {
            bar.Show(FullBar, FullBar);
            bar.Text = TopLevel;
        }
        Child("text_lv").SetVar("lv", User_Util.GetVip().lv);
    }

    /// <summary>
    /// The fields are set before ItemCount because Render reads them. A key of 0 offers no batch.
    /// </summary>
    public void SetList(int key)
    {
        (this.key, vip) = (key, User_Util.GetVip().lv);
        list.ItemCount = datas.Length;
    }

    public void SetTime()
    {
        Child("text_time").SetVar("time", SpireUtil.GetTimeCn(SpireUtil.GetNextWeek()));
        // The week turned while the shop is open.
        if (!SpireUtil.IsSameWeek(Get每周刷新()))
        {
            StartWeek();
            // Passes the field on, so the row just bought keeps its batch offer in the new week.
            SetList(key);
        }
    }

    public void InvokeSecond() => SetTime();

    /// <summary>
    /// Expects the price to be paid already. The purchase is recorded before SetList so that Left
    /// is up to date in the new drawing.
    /// </summary>
    public void BuyItem(Shop_02_T item, int num)
    {
        VipShop_Util.inst.Add(item.key, num);
        Goods_Util.inst.Add(item.id, num);
        SpireUtil.ShowMsgTips(new DropGoods(Goods_T_Array.Require(item.id), num));
        SetList(item.key);
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        list = List("Listview_item");
        datas = [.. Shop_02_T_Array.GetDatas()];
        list.SetVirtual((index, item) => Render(datas[index], item));
    }

    /// <summary>
    /// The two calls belong together: with the old time kept, the next SetTime would find another
    /// week again and delete purchases made since.
    /// </summary>
    void StartWeek()
    {
        VipShop_Util.inst.DeleteAll();
        Set每周刷新();
    }

    static int Left(Shop_02_T row) => row.num - VipShop_Util.inst.GetNum(row.key);

    static bool InGold(Shop_02_T row) => row.type == PaidInGold;

    const int PaidInGold = 1;

    void Render(Shop_02_T row, Component item)
    {
        var goods = Goods_T_Array.Require(row.id);
        var cell = item.Child<B01_bag_Button_goods_01>("Button_item");
        cell.SetItem(goods);
        item.Child("text_name").Text = goods.name;
        // Cells of a virtual list serve different rows in turn, so a batch button left by another
        // row is hidden first.
        item.SetPage("control_pi", 0);
        int left = Left(row);
        // The level is tested before the stock, so a row above the player's level shows as locked
        // even with nothing left.
        if (vip < row.vip_lv_limit)
        {
            item.SetPage("control_lock", Lock.Locked);
            item.Child("text_vip_lv").SetVar("num", row.vip_lv_limit);
        }
        else if (left <= 0) item.SetPage("control_lock", Lock.SoldOut);
        else
        {
            item.SetPage("control_lock", Lock.Open);
            item.Child("text_num").SetVar("num", left);
            if (row.key == key && left > 1) OfferBatch(item, row, left);
        }
        // The discount is a fraction: 0.5 gives 50% and tag 1. Rounding keeps a product just under
        // 70 from being cut to 69 and taking another tag.
        float percent = row.discount * 100;
        item.Text = Formats.Show(percent) + "%";
        item.SetPage("control", DiscountTag.Of((int)MathF.Round(percent)));
        var button = item.Part("Button");
        PriceButton.Show(button, InGold(row), row.value);
        button.OnClick.Set(() => BuyOne(row));
    }

    void OfferBatch(Component item, Shop_02_T row, int left)
    {
        int money = InGold(row) ? User_Util.GetGold() : User_Util.GetDiamond();
        // With 5 left, 100 in the purse and a price of 30, n is 3. A price of zero or less skips
        // the division and offers all that is left.
        int n = Math.Min(left, row.value <= 0 ? left : money / row.value);
        if (n <= 1) return;
        item.SetPage("control_pi", 1);
        var batch = item.Part("Button_pi");
        batch.Text = "x" + n;
        batch.OnClick.Set(() => BuyBatch(row, n));
    }

    void BuyOne(Shop_02_T row)
    {
        // Level and stock are read afresh, since the row may have been drawn before they changed.
        if (User_Util.GetVip().lv < row.vip_lv_limit || Left(row) <= 0) return;
        if (ShopPayment.Pay(InGold(row), row.value)) BuyItem(row, 1);
    }

    void BuyBatch(Shop_02_T row, int n)
    {
        // n was fixed when the row was drawn; if fewer are left by now, the tap does nothing.
        if (n > Left(row)) return;
        if (ShopPayment.Pay(InGold(row), (long)row.value * n)) BuyItem(row, n);
    }
}
