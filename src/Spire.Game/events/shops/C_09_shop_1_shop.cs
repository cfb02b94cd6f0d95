namespace Spire.Game.Events.Shops;

// TODO shops
public sealed class C_09_shop_1_shop : LabelMsg
{
    public static C_09_shop_1_shop GetObject() => Packages.Create<C_09_shop_1_shop>("ui://C_09_shop/1_shop");
}
