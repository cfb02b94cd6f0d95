/*
 * Checks that PayUtil.Buy runs its delivery callback only after taking the full price in vouchers,
 * and otherwise leaves the vouchers alone and shows a tip.
 */
namespace Spire.Rules.Tests.Data;

public sealed class PaymentTests : SaveTest
{
    public PaymentTests() =>
        Goods_T_Array.Use([.. Goods_T_Array.GetDatas(), new Goods_T { key = GoodsKey.Voucher, name = "代金券", type = GoodsType.Item }]);

    /// <summary>
    /// A price of 0 is refused even with 5 vouchers held, so a pack without a price is never given
    /// away.
    /// </summary>
    [Theory]
    [InlineData(30, 30, true, 0)]
    [InlineData(29, 30, false, 29)]
    [InlineData(5, 0, false, 5)]
    public void A_pack_is_paid_only_with_a_real_price_in_vouchers_that_are_held(int held, int price, bool delivered, int left)
    {
        Goods_Util.inst.Add(GoodsKey.Voucher, held, 0, 0);
        bool ran = false;

        PayUtil.Buy(new Recharge_T { key = 1, rmb = price }, () => ran = true);

        Assert.Equal((delivered, left), (ran, Goods_Util.inst.GetGoodsNum(GoodsKey.Voucher)));
        Assert.Equal(delivered ? [] : ["代金卷不足"], Tips);
    }
}
