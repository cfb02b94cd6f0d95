/*
 * SetDatas builds the filtered list of pieces, and RefreshVirtualList draws it together with the
 * slots of the bench. The bench decides what may go in, what comes out and what the work yields;
 * the taps here only ask it and redraw. Start binds the list's renderer before SetDatas first
 * gives it a count. The detail panels call back into this scene after they change a piece.
 */
namespace Spire.Game.Items.Forge;

/// <summary>The forge: the free pieces on the left, the slots that compose, dye or reset them on the right.</summary>
public sealed class C06_equipment_0_compose : BaseScene
{
    const int Any = 0;

    /// <summary>The equipment level that each page of the level filter lets through.</summary>
    static readonly int[] FilterLevels = [Any, 60, 50, 40, 30, 20, 10, 1];

    ForgeBench bench = new(ForgeMode.Compose);
    List<BagDoods> datas = [];

    ListView Pieces => View.List("Listview_equ");

    public override string GetPath() => "ui://C06_equipment/0_compose";

    public override void Start()
    {
        Pieces.SetVirtual((index, cell) => ShowPiece((C06_equipment_Button_equ)cell, datas[index]));
        View.Controller("control_buwei").OnChanged.Add(Filter);
        View.Controller("control_colour").OnChanged.Add(Filter);
        View.Controller("control_type").OnChanged.Add(ResetType);
        View.OnTap("Button_close", A_Main.StartScene);
        View.OnTap("Button", OkClick);
        View.OnTap("Button_choose", FillUp);
        SetDatas();
    }

    public void SetDatas()
    {
        // The page number is the position itself, 0 meaning any, while the level is looked up:
        // page 2 lets through level 50.
        int position = View.Page("control_buwei"), level = FilterLevels[View.Page("control_colour")];
        datas = FreePieces.InBagOrder(row => (position == Any || row.position == position) && (level == Any || row.equment_lv == level));
        View.Child("text_have").SetVar("num", datas.Count);
        View.Child("empty").Visible = datas.Count == 0;
        RefreshVirtualList();
    }

    /// <summary>Takes a piece out of its slot; false when it is in none.</summary>
    public bool OffButton(Goods goods)
    {
        if (!bench.TakeOut(goods)) return false;
        RefreshVirtualList();
        return true;
    }

    /// <summary>Draws the list anew, and the slots, which may show the same pieces.</summary>
    public void RefreshVirtualList()
    {
        // The renderer indexes datas, so the count must follow whenever that list is replaced.
        Pieces.ItemCount = datas.Count;
        for (int slot = 0; slot < ForgeBench.SlotCount; slot++) ShowSlot(View.Part($"Button_0{slot}"), bench[slot], bench.IsOpen(slot));
        View.SetPage("control_choose", bench.TakesMaterials);
        View.Child("use_gold").Text = $"{bench.Cost}";
        View.Child("text_gate").SetVar("lv", bench.Gate).Visible = !bench.IsUnlocked;
    }

    public bool IsOnCompose(Goods goods) => bench.Holds(goods);

    static void ShowDetails(Goods piece)
    {
        var panel = C06_equipment_Label_equ_msg_01.GetObject();
        panel.SetItem(piece);
        panel.Set_Control_02(EquipmentAction.Decompose);
        Stage.ShowPopup(panel);
    }

    static void ShowResult(Goods piece, string? offer)
    {
        var popup = C06_equipment_Label_att_choose.GetObject();
        // A finished piece goes in alone and, with no hero, gets the forge result page. A reset
        // piece goes in twice, to stand before and after.
        popup.SetItem(null, piece, offer == null ? null : piece, offer);
        popup.Set_Control_02(offer == null ? EquipmentAction.Decompose : EquipmentAction.None);
        Stage.Add(popup);
    }

    void ShowPiece(C06_equipment_Button_equ cell, BagDoods entry)
    {
        cell.SetItem(entry.goods_T, entry.goods, is_pi_fenjie: true);
        cell.Data = entry.goods;
        cell.SetTicked(bench.Holds(entry.goods));
        cell.OnTap("Button_choose", () => Toggle(entry.goods));
        cell.OnTap("icon", () => ShowDetails(entry.goods));
    }

    void ShowSlot(Component button, Goods? piece, bool open)
    {
        var holder = button.Child<Image>("icon");
        // Assigned before Content is read, because the cast below expects the component this Url
        // names.
        holder.Icon = piece == null ? "" : C06_equipment_Button_equ.Url;
        button.SetPage("control", !open);
        // An empty slot keeps its last click handler, so it is made untouchable.
        button.Touchable = piece != null;
        if (piece == null) return;
        ((C06_equipment_Button_equ)holder.Content!).SetItem(piece);
        // Set rather than Add, as each refresh runs this again for the same button.
        button.OnClick.Set(() => OffButton(piece));
    }

    void Filter()
    {
        SetDatas();
        // Only a changed filter returns to the top; other callers of SetDatas leave the scroll
        // position alone.
        Pieces.ScrollToView(0);
    }

    void ResetType()
    {
        // A new bench starts with empty slots. The filters do not depend on the type, so datas
        // stays.
        bench = new(View.Page<ForgeMode>("control_type"));
        RefreshVirtualList();
    }

    void Toggle(Goods piece)
    {
        // A piece already in a slot comes out; otherwise it is put in. If the bench refuses both,
        // nothing is redrawn.
        if (bench.TakeOut(piece) || bench.PutIn(piece)) RefreshVirtualList();
    }

    void FillUp()
    {
        // Gets the filtered list, so the filters also limit which pieces are picked.
        bench.FillUp(datas);
        RefreshVirtualList();
    }

    void OkClick()
    {
        // No result means no work was done, and the scene stays as it is. Otherwise the list is
        // rebuilt before the result pops up over it.
        if (bench.Work() is not var (piece, offer)) return;
        SetDatas();
        View.Play("strike");
        ShowResult(piece, offer);
    }
}
