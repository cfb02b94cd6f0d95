namespace Spire.Game.Items.Rewards;

/// <summary>Reveals goods that the player has just been given, one after another. It grants nothing itself.</summary>
public sealed class Common_node_Label_reward : XX_Component
{
    public const string Url = "ui://Common_node/Label_reward";

    ListView list = null!;

    public static Common_node_Label_reward? inst => Screens.Open<Common_node_Label_reward>();

    public static Common_node_Label_reward GetObject() => Packages.Create<Common_node_Label_reward>(Url);

    public static void Open(RewardList reward) => Stage.Add(GetObject()).SetItem(reward.Box, reward.Num, reward.Goods, reward.Merge);

    /// <param name="goods_T">The box that was opened <paramref name="num"/> times, if there was one.</param>
    public void SetItem(Goods_T? goods_T, int num, List<DropGoods> dropGoods, bool merge)
    {
        SetPage("control", goods_T == null);
        if (goods_T != null) Child("text_num").SetVar("name", goods_T.name).SetVar("num", num);
        list.Fill(merge ? Merged(dropGoods) : dropGoods, FillCell);
        SetPlayShow(0);
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        list = List("Listview");
        OnTap("di_01", Dispose);
        list.OnClick.Set(tap =>
        {
            if (tap.Target == list) Dispose();
        });
    }

    static IEnumerable<DropGoods> Merged(List<DropGoods> goods) =>
        (Drop_index_T_Util.mergeDropGoods(goods) ?? []).OrderBy(one => Goods_T_Array.Require(one.key).show_id);

    static void FillCell(Component cell, DropGoods goods)
    {
        var row = Goods_T_Array.Require(goods.key);
        GoodsCell.Paint(cell, row, row.colour != 0 ? row.colour : goods.color);
        cell.Text = GoodsCell.CountText(goods.num);
        cell.Child("text_name").Text = Equ_suit_T_Array.GetByKey(goods.suit)?.name ?? row.name;
        cell.OnClick.Set(() => GoodsCell.Describe(row));
        // Unseen but in its place, so that the cells before it do not shift when it appears.
        (cell.Alpha, cell.Touchable) = (0, false);
    }

    void SetPlayShow(int i)
    {
        if (i >= list.ChildCount) return;
        var cell = (Component)list[i];
        cell.Touchable = true;
        list.ScrollToView(i);
        cell.Transition("show").SetHook("next", () => SetPlayShow(i + 1));
        cell.Play("show");
        GameScene.inst.PlaySound(Sound.Drop);
    }
}
