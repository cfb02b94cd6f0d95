namespace Spire.Game.Items.Cells;

/// <summary>One kind of goods as an icon in its quality frame. A tap describes it.</summary>
public abstract class GoodsCell : Button
{
    public const string DescriptionUrl = "ui://Common_node/Label_goods_msg";

    public Goods_T goods_T { get; private set; } = null!;

    public static void Describe(Goods_T goods_T)
    {
        var popup = Packages.Create(DescriptionUrl);
        Paint(popup, goods_T, goods_T.colour);
        (popup.Text, popup.Child("text_des").Text) = (goods_T.name, goods_T.des);
        Stage.ShowPopup(popup);
    }

    /// <summary>Sets the "icon" and the frame "icon_di" of anything that is laid out like a cell.</summary>
    public static void Paint(Component cell, Goods_T goods_T, int colour) =>
        (cell.Icon, cell.Child("icon_di").Icon) = (goods_T.icon, SpireUtil.GetGoodsColorDi(colour));

    /// <summary>A single item goes without a count. A large one is shortened as the wallet is, and a round one drops its ".0", so that
    /// it fits the cell at full size: "+200万".</summary>
    public static string CountText(int num) => num >= 2 ? "+" + SpireUtil.To万亿(num).Replace(".0", "") : "";

    public abstract void SetItem(DropGoods dropGoods);

    public virtual void ClearClick() => OnClick.Clear();

    /// <summary>From the list's pool, not yet added to it; a new one when there is no list.</summary>
    internal static T Take<T>(string url, ListView? list) where T : Component => list?.TakeFromPool<T>(url) ?? Packages.Create<T>(url);

    protected void Show(Goods_T row, int colour)
    {
        goods_T = row;
        Paint(this, row, colour);
        OnClick.Add(ShowDescription);
    }

    protected void ShowDescription() => Describe(goods_T);
}
