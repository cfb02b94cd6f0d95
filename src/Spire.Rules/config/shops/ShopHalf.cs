namespace Spire.Rules.Config.Shops;

/// <summary>The values of <see cref="Shop_03_T.goods_group"/>: what an offer of the random shop is paid in.</summary>
public static class ShopHalf
{
    public const int Gold = 1, Diamonds = 2;
}
