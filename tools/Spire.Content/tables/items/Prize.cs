namespace Spire.Content.Tables.Items;

/// <summary>Some goods in a reward: <paramref name="Count"/> of them, or up to <paramref name="Most"/> when that is more.</summary>
public readonly record struct Prize(int Goods, int Count = 1, int Most = 0)
{
    /// <summary>The odds of each colour, when the goods is equipment.</summary>
    public IReadOnlyList<int>? ColourWeights { get; init; }

    public static Prize Gold(int count) => new(GoodsKey.Gold, count);

    public static Prize Diamonds(int count) => new(GoodsKey.Diamond, count);

    public static Prize Vouchers(int count) => new(GoodsKey.Voucher, count);

    public static Prize VipPoints(int count) => new(GoodsKey.VipPoints, count);

    public static Prize Iron(int count) => new(GoodsKey.RefinedIron, count);

    public static Prize RuneStones(int count) => new(GoodsKey.RuneStone, count);

    public static Prize BronzeKeys(int count) => new(GoodsKey.BronzeKey, count);

    public static Prize SilverKeys(int count) => new(GoodsKey.SilverKey, count);

    public static Prize GoldKeys(int count) => new(GoodsKey.GoldKey, count);
}
