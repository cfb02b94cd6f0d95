namespace Spire.Game.Items.Speedup;

/// <summary>A row of the speed-up dialog: an item that the player owns, or the same item for diamonds.</summary>
public sealed class Common_parts_Button_speed_item : XX_Component
{
    public const string Url = "ui://Common_parts/Button_speed_item";

    const string UseOne = "n1", Cell = "n2", ItemName = "n3", Description = "n4", UseMore = "n7";

    /// <summary>The stack of an owned row.</summary>
    Goods? goods;

    public Goods_T goods_T { get; private set; } = null!;

    public bool isDiamond => goods == null;

    public static Common_parts_Button_speed_item GetObj(ListView? list) => GoodsCell.Take<Common_parts_Button_speed_item>(Url, list);

    public void SetItem(Goods goods)
    {
        this.goods = goods;
        SetGoods(Goods_T_Array.Require(goods.goods_key));
        Child(UseOne).Text = $"拥有x{goods.num}";
    }

    public void SetItem(Goods_T goods_T)
    {
        goods = null;
        SetGoods(goods_T);
        Part(UseOne).Child("text_num").Text = Formats.Show(goods_T.buy_value);
    }

    public void SetOnClick(Action callback) => OnTap(UseOne, callback);

    public void SetMoreOnClick(Action callback) => OnTap(UseMore, callback);

    /// <summary>How many the player can pay for and fit whole into what the bar still lacks.</summary>
    public int GetNum(ProgressBar bar)
    {
        int have = goods?.num ?? Times(goods_T.buy_value, User_Util.GetDiamond());
        return Math.Max(0, Math.Min(have, Times(goods_T.value, (int)(bar.Max - bar.Value))));
    }

    /// <summary>Offers the second button for two or more.</summary>
    public void SetMoreValue(int need)
    {
        Child(UseMore).Text = $"x{need}";
        SetPage("control", need >= 2);
    }

    static int Times(int part, int whole) => part == 0 ? 0 : whole / part;

    void SetGoods(Goods_T row)
    {
        goods_T = row;
        SetMoreValue(1);
        Part(UseOne).SetPage("control", isDiamond);
        Child<B01_bag_Button_goods>(Cell).SetItem(row, 1, null);
        (Child(ItemName).Text, Child(Description).Text) = (row.name, row.des);
    }
}
