/*
 * SetItem works out from the pieces, the hero and the offer which panels to show, and Refresh then
 * fills the left and right child panels. Without an offer, a tap on the background closes the
 * popup. With one, the player leaves through Button_get or Button_cancel, and both end in
 * CloseOffer.
 */
namespace Spire.Game.Items.Equipment;

/// <summary>Two pieces side by side, one alone, or one piece before and after a reset that the player may keep or drop.</summary>
public sealed class C06_equipment_Label_att_choose : XX_Component
{
    public const string Url = "ui://C06_equipment/Label_att_choose";

    C06_equipment_Label_equ_msg_01 left = null!, right = null!;
    Hero? hero;
    Goods? e1, e2;

    /// <summary>The attributes that a reset offers. They reach the piece only when they are kept.</summary>
    string? attrs_重置;

    enum Panels { One, Two, ForgeResult }

    public static C06_equipment_Label_att_choose? inst => Screens.Open<C06_equipment_Label_att_choose>();

    public static C06_equipment_Label_att_choose GetObject() => Packages.Create<C06_equipment_Label_att_choose>(Url);

    /// <summary>
    /// The same piece passed twice without an offer counts as one. With an offer it stays on both
    /// sides, its present attributes left and the offered ones right.
    /// </summary>
    public void SetItem(Hero? hero, Goods? eg1, Goods? eg2, string? attrs_重置)
    {
        (this.hero, e1, e2, this.attrs_重置) = (hero, eg1, eg1 == eg2 && attrs_重置 == null ? null : eg2, attrs_重置);
        // Has to precede Refresh, since the right panel reads it while drawing; null brings back
        // the piece's own attributes.
        right.PreviewedAttributes = attrs_重置;
        SetPage("control_01", attrs_重置 == null);
        SetPage("control_panels", e1 != null && e2 != null ? Panels.Two : hero == null ? Panels.ForgeResult : Panels.One);
        if (attrs_重置 != null) Set_Control_02(EquipmentAction.None);
        Refresh();
    }

    public void Refresh()
    {
        SetEquInfo(left, e1);
        SetEquInfo(right, e2);
    }

    public void Set_Control_02(EquipmentAction c)
    {
        left.Set_Control_02(c);
        right.Set_Control_02(c);
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        (left, right) = (Child<C06_equipment_Label_equ_msg_01>("node_01"), Child<C06_equipment_Label_equ_msg_01>("node_02"));
        OnTap("icon_di", () =>
        {
            if (attrs_重置 == null) Dispose();
        });
        OnTap("Button_cancel", CloseOffer);
        OnTap("Button_get", Keep);
    }

    void SetEquInfo(C06_equipment_Label_equ_msg_01 com, Goods? e)
    {
        (com.Visible, com.hero) = (e != null, hero);
        if (e != null) com.SetItem(e);
    }

    void Keep()
    {
        // The only step that sets keeping apart from cancelling: the offered attributes are
        // written before the offer is ended.
        if (e1 != null && attrs_重置 != null) Goods_Util.inst.Set_重置(e1, attrs_重置);
        CloseOffer();
    }

    void CloseOffer()
    {
        if (e1 != null && attrs_重置 != null) Outcome_Util.inst.EndOffer(e1);
        GameScene.inst.GetCurrScene<C06_equipment_0_compose>()?.SetDatas();
        Dispose();
    }
}
