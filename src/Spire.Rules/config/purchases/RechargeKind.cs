namespace Spire.Rules.Config.Purchases;

/// <summary>The values of <see cref="Recharge_T.type"/>.</summary>
public static class RechargeKind
{
    public const int SuperGift = 1, DailyGift = 2, SupplyCard = 3, VipGift = 4;
}
