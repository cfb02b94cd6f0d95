namespace Spire.Game.Items.Equipment;

/// <summary>A piece of equipment with its level, colour, suit and marks.</summary>
public sealed class C06_equipment_Button_equ : Button
{
    public const string Url = "ui://C06_equipment/Button_equ";

    const int LevelsPerPage = 10;

    enum Mark { None, Selectable, Locked }

    public Goods_T goods_T { get; private set; } = null!;

    public Goods goods { get; private set; } = null!;

    public static C06_equipment_Button_equ GetObject(ListView? list = null) => GoodsCell.Take<C06_equipment_Button_equ>(Url, list);

    /// <param name="is_pi_fenjie">Whether pieces are being picked, so that an unlocked one shows its tick box.</param>
    public void SetItem(Goods_T goods_T, Goods goods, bool is_pi_fenjie)
    {
        (this.goods_T, this.goods, Icon) = (goods_T, goods, goods_T.icon);
        Child("text_suit").Text = Equ_suit_T_Array.GetByKey(goods.equ_suit)?.name ?? "";
        SetPage("control_lv", goods_T.equment_lv / LevelsPerPage);
        SetPage("control_colour", goods.equ_color - EquipmentColour.White);
        SetPage("control_02", goods.hero_key > 0 && Hero_Util.inst.GetEquList(goods.hero_key).IsActive(goods.equ_suit));
        SetPage("control_choose", goods.is_lock ? Mark.Locked : is_pi_fenjie ? Mark.Selectable : Mark.None);
    }

    public void SetItem(Goods goods) => SetItem(Goods_T_Array.Require(goods.goods_key), goods, false);

    public void SetItem(BagDoods bg) => SetItem(bg.goods_T, bg.goods, false);

    /// <summary>Marks it as the piece that the hero being dressed wears.</summary>
    public void Set_穿戴(bool b) => SetPage("control_wear", b);

    public void SetTicked(bool ticked) => Part("Button_choose").SetPage("control", ticked);

    protected override void ConstructFromXML() => SetPage("control_01", true);
}
