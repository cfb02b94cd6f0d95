/*
 * Buys from the exchange that is reached through the invasion screen, and compares the wings, the
 * goods held and the offer's count before and after. Open prepares the purse and the stock before
 * the screen is shown, so each case starts from exact numbers. The static properties read the live
 * stores on each use, so values from before a purchase must be copied first.
 */
namespace Spire.Game.Tests.Battle.Challenges;

public sealed class ExchangeTests : ChallengeTest
{
    static BattleList_2_Change Offer => BattleList_2_Change_Util.inst.datas[0];

    /// <summary>
    /// In this row goods_num is the price of one piece in wings, id is the good sold, and limit is
    /// how many pieces can be bought.
    /// </summary>
    static Battle_yingzu_change_T Row => Battle_yingzu_change_T_Array.Require(Offer.key);

    static int Wings => Goods_Util.inst.GetGoodsNum(GoodsKey.FlyWing);

    Component Cell => (Component)Game.Get("Listview/0");

    static int Held => Goods_Util.inst.GetGoodsNum(Row.id);

    // The first offers, star stones, have 10 pieces each.
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 0, false)]
    [InlineData(3, 0, true)]
    [InlineData(50, 7, true)]
    [InlineData(50, 8, false)]
    public void After_one_piece_a_batch_is_offered_of_what_the_wings_buy_and_the_offer_has_left(int prices, int bought, bool batch)
    {
        Open(prices, bought);
        var (held, count) = (Held, Offer.count);
        Game.Tap("Listview/0/Button");

        Assert.Equal((prices - 1) * Row.goods_num, Wings);
        Assert.Equal((held + 1, count + 1), (Held, Offer.count));
        Assert.Contains($"获得【1个{Goods_T_Array.Require(Row.id).name}】", Game.TipsShown);
        Assert.Equal($"剩余{Row.limit - Offer.count}次", Game.TextOf(Cell.Child("text_num")));
        Assert.Equal(batch, Game.Find("Listview/0/Button_pi") != null);
        if (!batch) return;

        // The scarcer of wings and stock decides. With 50 prices and 7 bought, one purchase leaves
        // 49 prices but 2 pieces, so the batch is 2. With 8 bought a single piece is left, and no
        // batch is offered.
        int n = Math.Min(prices - 1, Row.limit - Offer.count);
        Assert.Equal($"x{n}", Game.TextOf("Listview/0/Button_pi"));
        Game.Tap("Listview/0/Button_pi");
        Assert.Equal((held + 1 + n, count + 1 + n, (prices - 1 - n) * Row.goods_num), (Held, Offer.count, Wings));
        Assert.Null(Game.Find("Listview/0/Button_pi"));
    }

    [Fact]
    public void A_sold_out_offer_and_a_short_purse_sell_nothing()
    {
        Open(prices: 0, bought: 0);
        Game.Tap("Listview/0/Button");
        Assert.Contains($"【{Goods_T_Array.Require(GoodsKey.FlyWing).name}】不足", Game.TipsShown);
        Assert.Equal(0, Offer.count);

        // Wings for 100 pieces rule out a short purse, so only the exhausted stock can refuse the
        // next press.
        Goods_Util.inst.Add(GoodsKey.FlyWing, 100 * Row.goods_num);
        BattleList_2_Change_Util.inst.Reduce(Offer, Row.limit);
        Game.Tap("Label_msg/Button_close");
        Game.Tap("Button_exchange");
        var (wings, held) = (Wings, Held);
        PressHidden(Cell.Child("Button"));
        Assert.Equal("已售罄", Game.TextOf("Listview/0/sold_out"));
        Assert.Equal((wings, held, Row.limit), (Wings, Held, Offer.count));
    }

    /// <summary>Opens the exchange from the invasion with wings for so many of the first offer, of which so many are bought.</summary>
    void Open(int prices, int bought)
    {
        EnterCity(defended: true);
        BattleList_2_Change_Util.inst.Reset();
        // Taking away all wings first makes the purse exact, whatever the city started with.
        Goods_Util.inst.Reduce(GoodsKey.FlyWing, Wings);
        Goods_Util.inst.Add(GoodsKey.FlyWing, prices * Row.goods_num);
        if (bought > 0) BattleList_2_Change_Util.inst.Reduce(Offer, bought);
        OpenMode(BattleList_Util.key_蝇族入侵);
        Game.Tap("Button_exchange");
    }
}
