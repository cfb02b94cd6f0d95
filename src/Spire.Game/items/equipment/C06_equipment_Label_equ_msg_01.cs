namespace Spire.Game.Items.Equipment;

/// <summary>The details of one piece, with appraising, locking and one action of the caller's choice.</summary>
public sealed partial class C06_equipment_Label_equ_msg_01 : Label
{
    public const string Url = "ui://C06_equipment/Label_equ_msg_01";

    public Goods goods { get; private set; } = null!;

    public Goods_T goods_T { get; private set; } = null!;

    /// <summary>Who puts the piece on or takes it off.</summary>
    public Hero? hero { get; set; }

    /// <summary>Attributes to show in place of the piece's own, which stay untouched.</summary>
    public string? PreviewedAttributes { get; set; }

    public static C06_equipment_Label_equ_msg_01 GetObject() => Packages.Create<C06_equipment_Label_equ_msg_01>(Url);

    public void SetItem(Goods goods) => SetItem(Goods_T_Array.Require(goods.goods_key), goods);

    public void SetItem(Goods_T goods_T, Goods goods)
    {
        (this.goods_T, this.goods) = (goods_T, goods);
        Child<C06_equipment_Button_equ>("Button_goods").SetItem(goods_T, goods, false);
        Child("text_name").Text = goods_T.name;
        Child("text_position").SetVar("poi", SpireUtil.GetPosName(goods_T.position)).SetVar("lv", goods_T.equment_lv);
        Child("Label_gold").Text = $"+{Decomposing.WorthOf([goods])}";
        Child("text_dye").Visible = goods.equ_color < EquipmentColour.Gold;
        Part("Button_suo").SetPage("control", !goods.is_lock);
        ShowScrolls();
        ShowAttributes();
        ShowSuit(Equ_suit_T_Array.GetByKey(goods.equ_suit));
    }

    public void Set_Control_02(EquipmentAction c) => SetPage("control_02", c);

    protected override void ConstructFromXML()
    {
        OnTap("Button_change_rel", Act);
        OnTap("Button_refresh_02", Appraise);
        OnTap("Button_suo", ToggleLock);
    }

    void ShowScrolls()
    {
        var cost = Part("Label_res");
        cost.SetPage("control", goods.equ_suit != 0);
        int scrolls = Goods_Util.inst.GetGoodsNum(ScrollKey);
        (cost.Icon, cost.Text) = (SpireUtil.Get鉴定书(goods.equ_color), $"1/{scrolls}");
        // Locked or without a scroll of its colour, appraising looks unavailable; a tap still says why.
        Child("Button_refresh_02").Grayed = goods.is_lock || scrolls < 1;
    }

    void ShowAttributes()
    {
        var own = SpireUtil.ToIntList(goods.equ_attr);
        var list = List("Listview_attribute");
        list.ReturnAllToPool();
        foreach (var (line, id) in SpireUtil.ToIntList(PreviewedAttributes ?? goods.equ_attr).Index())
        {
            if (Attribute_list_T_Array.GetByKey(id) is not { } attribute) continue;
            var row = list.AddFromPool();
            row.Text = Formats.Fill(attribute.des, Equment_att_T_Util.GetAttrValue(id, goods_T.equment_lv));
            row.SetPage("control", id != own.ElementAtOrDefault(line));
        }
    }

    void ShowSuit(Equ_suit_T? suit)
    {
        var box = Part("Label_suit");
        Child("text_num_suit").Text = suit?.name ?? "";
        box.SetVar("name", suit?.name ?? "");
        box.SetPage("control", suit == null);
        int worn = suit == null ? 0 : CountTowards(suit);
        (int Pieces, string Text)[] bonuses =
            suit == null ? [] : [(suit.num_01, suit.des_01), (suit.num_02, suit.des_02), (suit.num_03, suit.des_03)];
        box.List("Listview").Fill(bonuses.Where(bonus => !string.IsNullOrWhiteSpace(bonus.Text)), (row, bonus) =>
        {
            row.SetVar("num", bonus.Pieces).SetVar("msg", bonus.Text);
            row.SetPage("control", worn >= bonus.Pieces);
        });
    }

    /// <summary>The wearer's pieces of the suit's family; none count while one of them is of a lower grade than this suit.</summary>
    int CountTowards(Equ_suit_T suit)
    {
        if (goods.hero_key <= 0) return 0;
        var worn = Hero_Util.inst.GetEquList(goods.hero_key);
        return worn.GetLowestSuit(suit.suit_type) < suit.suit_lv ? 0 : worn.GetSuitCount(suit.suit_type);
    }
}
