namespace Spire.Rules.Config.Items;

/// <summary>The goods that the rules know by key.</summary>
public static class GoodsKey
{
    // Kept in the wallet, not in the bag
    public const int Diamond = 100000, Gold = 100001, VipPoints = 100002;

    public const int BronzeKey = 110007, SilverKey = 110008, GoldKey = 110009;
    public const int RuneStone = 110016;
    public const int FlyWing = 110155;
    public const int SilverCoin = 110156;
    public const int Voucher = 110157;
    public const int RefinedIron = 110158;
    public const int SummonBook = 120000;
    /// <summary>The range of boxes whose opening counts for the daily task.</summary>
    public const int FirstTaskBox = 120007, LastTaskBox = 120014;

    // Families: add the equipment colour, or the hero quality
    public const int AppraisalScrollBase = 120200;
    public const int StarStoneBase = 130000;
    public const int UniversalFragmentBase = 130010;
}
