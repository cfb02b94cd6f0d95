namespace Spire.Rules.Config.Items;

/// <summary>Anything the player can own: a currency, an item, a scroll or an equipment template.</summary>
public sealed class Goods_T : ConfigRow
{
    public string name = "";
    /// <summary>See <see cref="GoodsType"/>.</summary>
    public int type;
    /// <summary>Bag tab, from 1.</summary>
    public int bag_type;
    /// <summary>Sort order in the bag.</summary>
    public int rank_id;
    /// <summary>Sort order in reward lists.</summary>
    public int show_id;
    public string des = "";
    public string icon = "";
    /// <summary>Frame colour 1..5; 0 for equipment, whose pieces roll their own.</summary>
    public int colour;
    /// <summary>Diamond price of the goods in the speed-up and top-up dialog.</summary>
    public int buy_value;
    /// <summary>What one gives when used: gold, hero or star experience, VIP points, or seconds off a timer.</summary>
    public int value;
    /// <summary>1 when the bag can use it.</summary>
    public int is_use;
    /// <summary>Drop key rolled when the goods is used from the bag.</summary>
    public int drop_id;
    /// <summary>How using it is shown: 1 tips, 2 a popup, 3 a choice.</summary>
    public int reward_show;
    /// <summary>Goods keys offered in the choice popup when it is opened, joined by "_".</summary>
    public string choose = "";
    /// <summary>What decomposing it yields.</summary>
    public string decom = "";
    /// <summary>How many are needed to compose.</summary>
    public int com_num;
    /// <summary>Sale price in gold.</summary>
    public int gold_num;
    /// <summary>What composing yields.</summary>
    public int com_get;
    /// <summary>Equipment slot 1..6: weapon, clothes, helmet, gloves, shoes, jewellery.</summary>
    public int position;
    /// <summary>Equipment level: 1, 10, 20, 30, 40, 50 or 60 (the levels that <see cref="Equment_att_T"/> has values for).</summary>
    public int equment_lv;
    /// <summary>Gold value of an equipment piece of colour 1..5.</summary>
    public int gold_01, gold_02, gold_03, gold_04, gold_05;

    // Carried by the file for its designers; the game does not read these.
    public int buy;
    public int use_limit;
    public int com_id;
}

public sealed class Goods_T_Array : ConfigTable<Goods_T>;
