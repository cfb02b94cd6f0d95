namespace Spire.Game.Events.Shops;

/// <summary>Pays a shop's price in gold or diamonds. A refusal shows the payer's own tip.</summary>
static class ShopPayment
{
    public const string DiamondsShort = "钻石不足", GoldShort = "金币不足";

    public static bool Pay(bool inGold, long price)
    {
        // A price beyond the largest int is beyond any purse.
        if (price > int.MaxValue)
        {
            Feedback.Tip(inGold ? GoldShort : DiamondsShort);
            return false;
        }
        return inGold ? User_Util.ReduceGold((int)price) : User_Util.ReduceDiamond((int)price);
    }
}
