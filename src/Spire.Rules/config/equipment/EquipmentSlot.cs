namespace Spire.Rules.Config.Equipment;

/// <summary>The values of <see cref="Goods_T.position"/>.</summary>
public static class EquipmentSlot
{
    public const int Weapon = 1, Clothes = 2, Helmet = 3, Gloves = 4, Shoes = 5, Jewellery = 6;
    public const int Count = 6;
}
