/*
 * Lists the goods that a choose box can turn into and swaps a number of boxes for the same number
 * of the selected one. SetItem fills the list and binds the confirm button, which runs Exchange,
 * closes the window and then calls back.
 */
namespace Spire.Game.Items.Rewards;

/// <summary>The choice that a choose box offers. The boxes are taken only when the player confirms.</summary>
public sealed class Common_node_Label_reward_01 : XX_Component
{
    public const string Url = "ui://Common_node/Label_reward_01";

    ListView list = null!;

    public static Common_node_Label_reward_01? inst => Screens.Open<Common_node_Label_reward_01>();

    public static Common_node_Label_reward_01 GetObject() => Packages.Create<Common_node_Label_reward_01>(Url);

    /// <param name="ec">Runs after every confirmation.</param>
    public void SetItem(Goods_T goods_T, int num, Action ec)
    {
        // The keys are joined by underscores, so "11_12" gives two options. They keep that order,
        // which lets SelectedIndex pick from options directly.
        var options = goods_T.choose.Split('_').Select(key => Goods_T_Array.Require(int.Parse(key, Formats.Culture))).ToList();
        list.Fill(options, (cell, option) =>
        {
            GoodsCell.Paint(cell, option, option.colour);
            (cell.Text, cell.Child("text_name").Text) = (GoodsCell.CountText(num), option.name);
        });
        list.SelectedIndex = 0;
        OnTap("Button", () =>
        {
            Exchange(goods_T, options[list.SelectedIndex], num);
            Dispose();
            ec();
        });
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        list = List("Listview");
        OnTap("di_01", Dispose);
        OnTap("Label_msg/Button_close", Dispose);
    }

    static void Exchange(Goods_T box, Goods_T chosen, int num)
    {
        // The boxes are taken first, and when that fails nothing is added and no tip appears.
        if (!Goods_Util.inst.Reduce(box.key, num)) return;
        Goods_Util.inst.Add(chosen.key, num);
        SpireUtil.ShowMsgTips(new DropGoods(chosen, num));
    }
}
