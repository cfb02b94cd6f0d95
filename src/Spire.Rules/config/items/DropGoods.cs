namespace Spire.Rules.Config.Items;

/// <summary>One entry of a reward.</summary>
public sealed class DropGoods(int key, string name, int num, string icon, int color)
{
    public int key = key;
    public int num = num;
    public string name = name;
    public string icon = icon;
    /// <summary>The row's colour, until a roll gives a piece of equipment its own.</summary>
    public int color = color;
    /// <summary>Suit key of a piece of equipment; 0 = none.</summary>
    public int suit;
    public Goods_T? goods_T;
    /// <summary>The drop row it was rolled from, if it was rolled.</summary>
    public Drop_index_T? drop_Index_T;

    public DropGoods(Goods_T g, int num) : this(g.key, g.name, num, g.icon, g.colour) => goods_T = g;

    public DropGoods(int key, int num) : this(Goods_T_Array.Require(key), num)
    {
    }

    public bool IsEquipment => goods_T?.type == GoodsType.Equipment;
}
