namespace Spire.Rules.Data.Purchases;

/// <summary>Pays for packs with vouchers, the goods that play earns. The caller delivers the pack.</summary>
public static class PayUtil
{
    /// <summary>Vouchers need no setting up; the start-up keeps a step for it.</summary>
    public static void Init() { }

    /// <summary>Takes the pack's price and runs <paramref name="delivered"/>, or tells the player that vouchers are short.</summary>
    public static void Buy(Recharge_T? recharge_T, Action? delivered)
    {
        if (recharge_T == null) return;
        int price = recharge_T.rmb;
        if (Goods_Util.inst.GetGoodsNum(Goods_Util.key_代金卷) >= price && Goods_Util.inst.Reduce(Goods_Util.key_代金卷, price))
        {
            delivered?.Invoke();
            return;
        }
        Feedback.Tip("代金卷不足");
    }
}
