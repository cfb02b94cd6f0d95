/*
 * Checks the shop's random offers and free refreshes, the card that pays daily, the purchase log
 * and the gift codes. Most rules here depend on time, so the tests move the clock with Wait or
 * SetClock and look at the managers again, with no background timer involved. Restarts in between
 * show that the state comes from the save.
 */
namespace Spire.Rules.Tests.Data;

public sealed class ShopTests : SaveTest
{
    const int Card = 29;

    /// <summary>
    /// A range of 0.5 to 0.7 allows five discounts. Half of 25 is 12.5 and becomes 12, while half
    /// of 27 is 13.5 and becomes 14, as both round to the even number.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.7f, 100, new[] { 50, 55, 60, 65, 70 })]
    [InlineData(0.5f, 0.5f, 25, new[] { 12 })]
    [InlineData(0.5f, 0.5f, 27, new[] { 14 })]
    public void Discounts_come_in_steps_of_five_and_prices_round_half_to_even(float low, float high, int price, int[] prices)
    {
        Shop_03_T_Array.Use(Rows(2, half => new Shop_03_T
        {
            key = half, lv_group = 1, goods_group = half, wt = 1, rate_01 = low, rate_02 = high, value = price,
        }));
        HashSet<int> seen = [];

        // Ten refreshes of ten offers give 100 draws, enough to meet all five prices almost
        // surely.
        for (int refresh = 0; refresh < 10; refresh++)
        {
            Shop_Util.inst.Reset();
            seen.UnionWith(Shop_Util.inst.datas.Select(offer => offer.value));
        }

        Assert.Equal(prices, seen.Order());
        Assert.Equal([1, 1, 1, 1, 1, 2, 2, 2, 2, 2], Shop_Util.inst.datas.Select(offer => offer.key));
    }

    [Fact]
    public void Stock_that_holds_a_withdrawn_offer_is_rolled_again_at_the_next_start()
    {
        Shop_03_T_Array.Use(new Shop_03_T { key = 8, lv_group = 1, goods_group = ShopHalf.Gold, wt = 1 });
        // Key 3 is not in the table above, so the restart must replace the stock, and only key 8
        // can then be drawn.
        Shop_Util.inst.Insert(new Shop { key = 3 });
        Restart();

        Assert.Equal([8], Shop_Util.inst.datas.Select(offer => offer.key).Distinct());
    }

    [Fact]
    public void Free_refreshes_grow_back_from_the_first_use_and_stop_at_the_cap()
    {
        SetConstant(GameConstant.ShopFreeRefreshSeconds, 100);
        var refreshes = ShopReset_Util.inst;
        // Starts the 100-second clock and leaves 2 of 3. The two used at 60 seconds do not restart
        // it, so at 210 seconds 2 have grown back and 10 seconds of the next have passed.
        refreshes.ReduceFreeCount();
        Wait(60);
        Assert.Equal([true, true, false], Rows(3, _ => refreshes.ReduceFreeCount()));
        refreshes.AddCount();
        Assert.Equal((1, 4), (refreshes.GetOnly().count, refreshes.GetOnly().max));

        Wait(150);
        Assert.Equal((10, 2), (refreshes.GetFreeTime(), refreshes.GetOnly().free_count));
        Restart();
        Assert.Equal(10, refreshes.GetFreeTime());

        Wait(SpireUtil.SecondsPerDay);
        // At the cap of 3 the clock stops and its start time returns to 0. The new day has also
        // cleared count and max.
        Assert.Equal((0, 3), (refreshes.GetFreeTime(), refreshes.GetOnly().free_count));
        Assert.Equal((0, 0, 0), (refreshes.GetOnly().count, refreshes.GetOnly().max, refreshes.GetOnly().free_time));
    }

    /// <summary>
    /// Thirty days counted from 23:00 touch 31 calendar dates, hence 31 payments; a second purchase
    /// adds 30 days and gives 61.
    /// </summary>
    [Theory]
    [InlineData(1, 31)]
    [InlineData(2, 61)]
    public void A_card_pays_once_a_calendar_day_across_the_new_year(int purchases, int payments)
    {
        SetClock(new DateTime(2026, 12, 20, 23, 0, 0));
        var cards = Daily30_Util.inst;
        for (int i = 0; i < purchases; i++) cards.Add(Card);

        int paid = 0;
        // Visits every six hours try several times a day, and 400 of them cover 100 days, well
        // past the end of both cards.
        for (int visit = 0; visit < 400; visit++, Wait(6 * SpireUtil.SecondsPerHour))
        {
            if (cards.Receive(cards.Get(Card))) paid++;
        }

        Assert.Equal(payments, paid);
        Assert.Empty(cards.datas);
    }

    [Fact]
    public void Daily_limits_see_only_todays_purchases_and_a_code_works_once()
    {
        var log = Recharge_Util.inst;
        log.Add(1);
        Assert.True(Code_Util.inst.Add(7));
        Wait(SpireUtil.SecondsPerDay);
        Assert.Null(log.GetSameDay(1));
        foreach (int pack in new[] { 1, 2, 1 }) log.Add(pack);
        Restart();

        // The purchase of the day before has id 1, so today's three are 2, 3 and 4; pack 1 was
        // bought as 2 and 4, listed newest first.
        Assert.Equal([4, 2], log.GetSameDayList(1).Select(purchase => purchase.id));
        Assert.Equal(1, log.Get(1)?.id);
        Assert.False(Code_Util.inst.Add(7));
    }
}
