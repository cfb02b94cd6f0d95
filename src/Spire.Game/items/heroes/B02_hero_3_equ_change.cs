/*
 * Lets the player browse the pieces for one equipment slot of a hero. SetItem must run before
 * SetPos, which selects the slot's page and has SetDatas gather the worn piece and the free ones.
 * The list is virtual and draws its cells through ShowPiece from datas. Changing the page also
 * gathers the pieces anew and scrolls to the top.
 */
namespace Spire.Game.Items.Heroes;

/// <summary>Offers the pieces for one slot of a hero: the one it wears, then the free ones.</summary>
public sealed class B02_hero_3_equ_change : LabelMsg
{
    public const string Url = "ui://B02_hero/3_equ_change";

    const int HelpKey = 105;

    List<BagDoods> datas = [];
    /// <summary>
    /// The piece in the slot now shown, or null if it is bare; SetDatas renews it along with datas.
    /// </summary>
    Goods? worn;

    public static B02_hero_3_equ_change? inst => Screens.Open<B02_hero_3_equ_change>();

    public static B02_hero_3_equ_change GetObj() => Packages.Create<B02_hero_3_equ_change>(Url);

    public override void SetItem() => EquList.SetEquList(List("Listview_equ"), _hero!);

    /// <param name="i">The slot's index, one less than its position.</param>
    public void SetPos(int i)
    {
        SetPage("control", i);
        // Called outright so that the list is filled even if the page was already i and did not
        // change.
        SetDatas();
    }

    /// <summary>
    /// Pages count from 0 and positions from 1, so page 2 stands for position 3.
    /// </summary>
    public int GetPos() => Page("control") + 1;

    public void SetDatas()
    {
        worn = Hero_Util.inst.GetEquList(_hero!).GetEqu(GetPos());
        datas = FreePieces.InBagOrder(row => row.position == GetPos());
        // FreePieces leaves out pieces that belong to a hero, so the worn one is put in by hand,
        // at the front.
        if (worn != null) datas.Insert(0, new(worn, Goods_T_Array.Require(worn.goods_key)));
        // Set after datas is replaced, because drawing a cell looks up datas by its index.
        List("Listview_equ_list").ItemCount = datas.Count;
        Child("text_slot").SetVar("poi", SpireUtil.GetPosName(GetPos()));
        Child("empty").Visible = datas.Count == 0;
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        Help_T_Util.ShowHelp(this, HelpKey);
        List("Listview_equ_list").SetVirtual((index, cell) => ShowPiece((C06_equipment_Button_equ)cell, datas[index]));
        Controller("control").OnChanged.Add(() =>
        {
            SetDatas();
            List("Listview_equ_list").ScrollToView(0);
        });
    }

    void ShowPiece(C06_equipment_Button_equ cell, BagDoods piece)
    {
        cell.SetItem(piece);
        cell.Set_穿戴(piece.goods == worn);
        cell.OnClick.Set(() =>
        {
            var comparison = C06_equipment_Label_att_choose.GetObject();
            // The comparison gets the slot's worn piece as it is at the tap, beside the piece of
            // this cell.
            comparison.SetItem(_hero, worn, piece.goods, null);
            Stage.Add(comparison);
        });
    }
}
