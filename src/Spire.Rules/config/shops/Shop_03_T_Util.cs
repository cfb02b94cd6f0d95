namespace Spire.Rules.Config.Shops;

/// <summary>Draws the stock of the random shop.</summary>
public static class Shop_03_T_Util
{
    const int OffersPerHalf = 5;

    static readonly TableIndex<Shop_03_T, (int band, int half)> Shelves = new(row => (row.lv_group, row.goods_group));

    /// <summary>The gold offers, then the diamond offers. Two main-city levels share a band, and an offer can repeat.</summary>
    public static List<Shop_03_T> GetByLevel()
    {
        int band = (Build_Util.inst.GetSpireLevel(null) + 1) / 2;
        return [.. Draw(band, ShopHalf.Gold), .. Draw(band, ShopHalf.Diamonds)];
    }

    static IEnumerable<Shop_03_T> Draw(int band, int half) =>
        Enumerable.Range(0, OffersPerHalf).Select(_ => Rolls.Weighted(Shelves[(band, half)], row => row.wt)).OfType<Shop_03_T>();
}
