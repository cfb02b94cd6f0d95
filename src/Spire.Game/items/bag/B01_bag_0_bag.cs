/*
 * Keeps a filtered, sorted list of the player's goods and shows it in a virtual list beside a
 * details pane. A tab change or Refresh ends picking, rebuilds the entries with SetBagDoodsList
 * and then calls SetGoods, which repairs the selection and fills the pane. The selection is
 * set_index, a position in bagDoodsList, so a rebuild can leave it on another entry or past the
 * end. Taps set it from the index that Render leaves on each cell.
 */
namespace Spire.Game.Items.Bag;

/// <summary>Everything the player owns and no hero wears, in tabs, with the details of the selected entry beside it.</summary>
public sealed partial class B01_bag_0_bag : XX_Component
{
    public const string Url = "ui://B01_bag/0_bag";

    readonly List<BagDoods> bagDoodsList = [];
    ListView list = null!;
    B01_bag_Label_goods_msg node_msg = null!;
    C06_equipment_Label_equ_msg_01 node_equ = null!;

    /// <summary>The amount that the goods pane starts with.</summary>
    int set_num = 1;
    int set_index;

    public static B01_bag_0_bag? inst => Screens.Open<B01_bag_0_bag>();

    BagDoods? Shown => bagDoodsList.ElementAtOrDefault(set_index);

    public static B01_bag_0_bag GetObject() => Packages.Create<B01_bag_0_bag>(Url);

    /// <summary>Follows any change of the goods. The shown record stays selected while it lasts; then the one in its place is.</summary>
    public void Refresh(int show)
    {
        var shown = Shown;
        // DecomposePicked relies on picking being off after this: its own toggle then turns it on
        // again for the next round.
        IsPicking = false;
        SetBagDoodsList();
        // The rebuild made new entries, so the old one is found only if BagDoods compares by
        // content.
        int index = shown == null ? -1 : bagDoodsList.IndexOf(shown);
        (set_index, set_num) = index >= 0 ? (index, show) : (set_index, 1);
        SetGoods();
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        list = List("Listview_item");
        node_msg = Child<B01_bag_Label_goods_msg>("node_msg");
        node_equ = Child<C06_equipment_Label_equ_msg_01>("node_equ");
        list.SetVirtual((index, cell) => Render(index, (Button)cell), CellUrl);
        list.OnItemClick.Set(TapEntry);
        Controller("control").OnChanged.Set(SetShowType);
        OnTap("Button_close", Dispose);
        OnTap("di_01", Dispose);
        OnTap("Button_01", DecomposePicked);
        OnTap("Button_02", () => IsPicking = false);
        OnRemoved.Add(() => GameScene.inst.GetCurrScene<A_Main>()?.ShowIn());
        GameScene.inst.GetCurrScene<A_Main>()?.ShowOut();
        SetShowType();
    }

    void SetShowType()
    {
        IsPicking = false;
        SetBagDoodsList();
        list.Scroller!.Position = default;
        SetGoods();
    }

    void SetBagDoodsList()
    {
        // Pages count from 0 and bag_type from 1, so the first tab lists type 1.
        int type = Page("control") + 1;
        bagDoodsList.Clear();
        foreach (var goods in Goods_Util.inst.GetDatas())
            if (goods is { num: > 0, hero_key: 0 } && Goods_T_Array.GetByKey(goods.goods_key) is { } row && row.bag_type == type)
                bagDoodsList.Add(new(goods, row));
        bagDoodsList.Sort(BagDoods.Sort);
        Child("text_count").SetVar("num", bagDoodsList.Count);
        RedrawCells();
    }

    /// <summary>
    /// Assigning the count makes the list render its cells again, even when it is unchanged;
    /// ShowPicked counts on that to update the ticks.
    /// </summary>
    void RedrawCells() => list.ItemCount = bagDoodsList.Count;

    string CellUrl(int index) => bagDoodsList[index].IsEquipment ? C06_equipment_Button_equ.Url : B01_bag_Button_goods.Url;

    /// <summary>
    /// The list reuses cells, so each state must be set on every call, the off state included.
    /// </summary>
    void Render(int index, Button cell)
    {
        var entry = bagDoodsList[index];
        if (cell is C06_equipment_Button_equ piece)
        {
            piece.SetItem(entry.goods_T, entry.goods, IsPicking);
            piece.SetTicked(sels.Contains(entry.goods));
        }
        else if (cell is B01_bag_Button_goods stack)
        {
            stack.SetItem(entry);
            stack.ClearClick();
            stack.SetPage("control", entry.goods.num == 1);
        }
        (cell.Mode, cell.Selected, cell.Data) = (ButtonMode.Radio, index == set_index, index);
    }

    void TapEntry(UiEventArgs tap)
    {
        var cell = (Component)tap.Data!;
        set_index = (int)cell.Data!;
        SetNodeMsg();
        // A double tap picks the whole group of the entry, a tap on the tick box the one piece;
        // any other tap only shows the details.
        if (IsPicking && cell is C06_equipment_Button_equ)
            Pick(bagDoodsList[set_index], tap.IsDoubleTap, tap.Target.IsInside(cell.Child("Button_choose")));
    }

    void SetGoods()
    {
        // When the last of five entries goes, set_index 4 is past the end and the selection
        // returns to the top.
        if (set_index >= bagDoodsList.Count) set_index = 0;
        SetPage("control_01", bagDoodsList.Count == 0);
        list.SelectedIndex = set_index;
        list.ScrollToView(set_index);
        SetNodeMsg();
    }

    void SetNodeMsg()
    {
        // An empty tab has no entry, so the panes are left as they were.
        if (Shown is not var (goods, goods_T)) return;
        if (Shown.IsEquipment) node_equ.SetItem(goods_T, goods);
        else node_msg.SetItem(goods_T, goods, set_num);
    }
}
