/*
 * SetItem stores a stack with its row, picks the one offer to show and sets the starting amount.
 * The minus, plus and max buttons only assign Amount, whose setter redraws the count, the price
 * and the greyed buttons. Using, selling and composing take that amount and refresh the bag once
 * it has changed. The handlers read the stored stack, so SetItem has to run before any tap.
 */
namespace Spire.Game.Items.Bag;

/// <summary>The bag's details of a stack, where an amount of it is used, sold or composed.</summary>
public sealed class B01_bag_Label_goods_msg : Label
{
    public const string Url = "ui://B01_bag/Label_goods_msg";

    Goods goods = null!;
    Goods_T goods_T = null!;

    enum Offer { Use, Nothing, DecomposeText, Compose, Sell }

    int Amount
    {
        get;
        set
        {
            // Stored before the rest because Less, More and LargestAmount read it back through
            // Amount.
            field = value;
            Child("Label_num").Text = Formats.Show(value);
            Child("Button_gold").Text = SpireUtil.To万亿(value * goods_T.gold_num);
            // A step that would leave the amount as it is looks unavailable, as at one of one.
            Child("Label_num/Button_jian").Grayed = Less == value;
            Child("Label_num/Button_jia").Grayed = More == value;
            Child("Label_num/Button_max").Grayed = LargestAmount == value;
        }
    }

    int Less => Math.Max(1, Amount - 1);

    int More => Math.Max(1, Amount < LargestAmount ? Amount + 1 : Amount);

    bool IsComposable => goods_T.com_num >= 1;

    /// <summary>
    /// For composable goods this counts products, not goods: 7 goods at com_num 3 give 2. Summon
    /// books also stop at the free room on the road, but not below 1.
    /// </summary>
    int LargestAmount =>
        IsComposable ? goods.num / goods_T.com_num
        : goods_T.key == GoodsKey.SummonBook ? Math.Max(1, Math.Min(goods.num, GoodsUse.RoomOnRoad))
        : goods.num;

    /// <param name="show">The amount to start with.</param>
    public void SetItem(Goods_T goods_T, Goods goods, int show)
    {
        (this.goods_T, this.goods) = (goods_T, goods);
        Child<B01_bag_Button_goods_01>("Button_goods").SetItem(goods_T);
        Child("glow").Icon = goods_T.colour >= 1 ? $"ui://D_effect_ui/glow_{goods_T.colour}" : "";
        (Child("text_name").Text, Child("text_des").Text, Child("text_decom").Text) = (goods_T.name, goods_T.des, goods_T.decom);
        Child("text_num").SetVar("num", goods.num);
        SetPage("control", OfferOf(goods_T));
        // Composable goods ignore show and keep the current amount within range: 4 chosen with 9
        // goods left at 3 each becomes 3.
        Amount = IsComposable ? Math.Min(Math.Max(Amount, 1), LargestAmount) : Math.Min(show, goods.num);
    }

    protected override void ConstructFromXML()
    {
        OnTap("Label_num/Button_max", () => Amount = LargestAmount);
        OnTap("Label_num/Button_jia", () => Amount = More);
        OnTap("Label_num/Button_jian", () => Amount = Less);
        OnTap("Button", () => Use(Amount));
        OnTap("Button_gold", () => AskToSell(goods_T, Amount));
        OnTap("Button_com", () => Compose(goods_T, Amount));
    }

    /// <summary>
    /// The first match wins, so a row with both com_num and gold_num set offers composing, not
    /// selling.
    /// </summary>
    static Offer OfferOf(Goods_T row) => row switch
    {
        _ when !string.IsNullOrWhiteSpace(row.decom) => Offer.DecomposeText,
        { com_num: >= 1 } => Offer.Compose,
        { gold_num: >= 1 } => Offer.Sell,
        { is_use: 1 } => Offer.Use,
        _ => Offer.Nothing,
    };

    static void AskToSell(Goods_T row, int num) => SpireUtil.ShowComfirmWindow("出售物品", $"确定出售{num}个{row.name}吗？", () =>
    {
        // The player may confirm much later than the tap, so gold is paid only if the stock can
        // still be reduced.
        if (!Goods_Util.inst.Reduce(row.key, num)) return;
        User_Util.AddGold(num * row.gold_num);
        SpireUtil.ShowMsgTips($"获得{num * row.gold_num}金币");
        B01_bag_0_bag.inst?.Refresh(1);
    });

    static void Compose(Goods_T row, int num)
    {
        var product = Goods_T_Array.Require(row.com_get);
        // Here num counts products: 2 at com_num 3 take 6 goods and add 2.
        if (!Goods_Util.inst.Reduce(row.key, num * row.com_num)) return;
        Goods_Util.inst.Add(product.key, num);
        SpireUtil.ShowMsgTips($"合成获得{num}个{product.name}");
        B01_bag_0_bag.inst?.Refresh(1);
    }

    void Use(int num) => GoodsUse.SetOnUse(goods_T, num, () => B01_bag_0_bag.inst?.Refresh(num));
}
