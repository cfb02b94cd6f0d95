namespace Spire.Game.Events.Shops;

/// <summary>The stock shop: any of its goods, in any quantity the diamonds pay for, bought with two taps.</summary>
public sealed class C_09_shop_0_stock : LabelMsg
{
    public const string Url = "ui://C_09_shop/0_stock";

    public enum BuyPage { Armed, Price }

    ListView list = null!;
    Component node_msg = null!, label_num = null!;
    Shop_01_T shown = null!;

    public static C_09_shop_0_stock GetObj() => Packages.Create<C_09_shop_0_stock>(Url);

    /// <summary>The layout's title stays.</summary>
    public override void SetTitle() { }

    public override void SetItem()
    {
        list.ReturnAllToPool();
        foreach (var row in Shop_01_T_Array.GetDatas())
        {
            var cell = list.AddChild(Goods_T_Util.CreateGoods(Goods_T_Array.Require(row.id)));
            cell.ClearClick();
            cell.SetButtonMode(ButtonMode.Radio);
            cell.OnClick.Set(() => SetNodeMsg(row, 1));
        }
        if (Shop_01_T_Array.GetDatas().FirstOrDefault() is not { } first) return;
        list.SelectedIndex = 0;
        SetNodeMsg(first, 1);
    }

    public void SetNodeMsg(Shop_01_T shop, int defnum)
    {
        shown = shop;
        var goods = Goods_T_Array.Require(shop.id);
        var cell = node_msg.Child<B01_bag_Button_goods_01>("Button_goods");
        cell.SetItem(goods);
        cell.ClearClick();
        node_msg.Child("text_name").Text = goods.name;
        node_msg.Child("text_des").Text = goods.des;
        node_msg.Child("text_num").SetVar("num", Formats.Show(Goods_Util.inst.GetGoodsNum(goods.key)));
        ShowQuantity(defnum);
        node_msg.Part("Button").SetPage("control", BuyPage.Price);
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        list = List("Listview_item");
        node_msg = Part("node_msg");
        label_num = node_msg.Part("Label_num");
        label_num.OnTap("Button_jian", () => Step(q => Math.Max(1, q - 1)));
        label_num.OnTap("Button_jia", () => Step(q => Math.Min(q + 1, Affordable)));
        label_num.OnTap("Button_max", () => ShowQuantity(Affordable));
        label_num.Child<TextInput>("title").OnChanged.Set(ShowTotal);
        node_msg.OnTap("Button", Buy);
    }

    /// <summary>Whole pieces that the diamonds pay for.</summary>
    int Affordable => shown.value <= 0 ? 0 : User_Util.GetDiamond() / shown.value;

    /// <summary>Null while the box holds something that is not a whole number.</summary>
    int? Quantity => int.TryParse(label_num.Text, out int q) ? q : null;

    // A typed quantity has no upper bound, so the total is worked out in 64 bits.
    long Total(int q) => (long)shown.value * q;

    void Step(Func<int, int> next)
    {
        if (Quantity is { } q) ShowQuantity(next(q));
    }

    void ShowQuantity(int q)
    {
        label_num.Text = q.ToString();
        ShowTotal();
    }

    void ShowTotal()
    {
        if (Quantity is { } q) node_msg.Part("Button").Child("text_num").Text = Formats.Show(Total(q));
    }

    void Buy()
    {
        var button = node_msg.Part("Button");
        if (Quantity is not { } q) return;
        switch (button.Page<BuyPage>("control"))
        {
            case BuyPage.Price: button.SetPage("control", BuyPage.Armed); return;
            case BuyPage.Armed: break;
            default: return;
        }
        // Nothing bought costs nothing, and shows no gain: too few diamonds for one piece is the only thing to say.
        if (q < 1)
        {
            if (q < 0 || Affordable < 1) Feedback.Tip(ShopPayment.DiamondsShort);
            return;
        }
        if (!ShopPayment.Pay(inGold: false, Total(q))) return;
        var goods = Goods_T_Array.Require(shown.id);
        SpireUtil.ShowMsgTips(new DropGoods(goods, q));
        Goods_Util.inst.Add(goods.key, q);
        SetNodeMsg(shown, q);
    }
}
