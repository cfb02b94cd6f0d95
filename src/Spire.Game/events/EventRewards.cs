namespace Spire.Game.Events;

/// <summary>Showing and paying the rewards of tasks and activities.</summary>
static class EventRewards
{
    /// <summary>Everything that a drop lists, each at its least count.</summary>
    public static IEnumerable<DropGoods> Listed(int dropKey) =>
        Drop_index_T_Util.GetDropShow(dropKey).Select(row => new DropGoods(row.item_id, row.num_1));

    /// <summary>Into the bag, with the gain tip.</summary>
    public static void Grant(params List<DropGoods> goods)
    {
        Goods_Util.inst.Add(goods);
        SpireUtil.ShowMsgTips(goods);
    }

    /// <summary>A popup of goods by name, under a title that holds one number.</summary>
    public static void Preview(string url, int num, IEnumerable<DropGoods> goods)
    {
        var popup = Packages.Create(url);
        popup.SetVar("num", num);
        popup.List("Listview").FillGoods(goods);
        Stage.ShowPopup(popup);
    }
}
