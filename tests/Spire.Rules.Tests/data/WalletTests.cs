/*
 * Checks the player's purse through User_Util and Goods_Util: gold, diamonds, VIP points, free
 * chests, mine income, and the user's code and name. Tests start on the new save that SaveTest
 * opens, with the 1000 gold and 100 diamonds of SmallTables, and move the manual clock with Wait
 * where time counts. Restart reloads the save where a value must be shown to have been written.
 */
namespace Spire.Rules.Tests.Data;

public class WalletTests : SaveTest
{
    /// <summary>
    /// 1001 is one more than the gold held, so both payments fail; a negative price fails too
    /// instead of adding money.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(100, true, 100)]
    [InlineData(-5, false, 0)]
    [InlineData(1001, false, 0)]
    public void Paying_takes_the_price_or_nothing(int price, bool paid, int taken)
    {
        var spending = RunActivity(ActivityId.SpendDiamonds);

        Assert.Equal((paid, paid), (User_Util.ReduceGold(price), User_Util.ReduceDiamond(price)));
        Restart();

        // The activity counts diamonds alone: 100 paid in each currency gives 100, not 200.
        Assert.Equal((1000 - taken, 100 - taken, taken), (User_Util.GetGold(), User_Util.GetDiamond(), spending.count));
    }

    [Fact]
    public void A_shortage_is_named_and_gold_is_offered()
    {
        int offered = 0;
        Feedback.OnGoldShort += needed => offered = needed;

        Goods_Util.inst.Reduce(GoodsKey.Gold, 5000);
        Goods_Util.inst.Reduce(GoodsKey.Diamond, 5000);
        Goods_Util.inst.Reduce(Potion, 1);

        Assert.Equal(["金币不足", "钻石不足", "【药水】不足"], Tips);
        // The offer carries the whole price of 5000, not the 4000 missing.
        Assert.Equal(5000, offered);
    }

    [Fact]
    public void Riches_stop_at_the_largest_int()
    {
        // The second round would bring each total to at least 4,000,000,000, past int.MaxValue at
        // 2,147,483,647, where plain int addition wraps to a negative number.
        foreach (int key in new[] { GoodsKey.Gold, GoodsKey.Diamond, Potion, GoodsKey.Gold, GoodsKey.Diamond, Potion })
        {
            Goods_Util.inst.Add(key, 2_000_000_000);
        }

        int[] totals = [User_Util.GetGold(), User_Util.GetDiamond(), Goods_Util.inst.GetGoodsNum(Potion), CityStats.Get_累计获得金币数量()];
        Assert.All(totals, total => Assert.Equal(int.MaxValue, total));
    }

    [Fact]
    public void A_new_vip_level_reopens_the_daily_box_and_points_stop_at_the_top()
    {
        int levelChanges = 0;
        WorldEvents.VipLevelChanged += () => levelChanges++;
        User_Util.SetVipRewardTime();

        User_Util.AddVipValue(99);
        Assert.Equal((0, Now, 0), (User_Util.GetVip().lv, User_Util.GetVipRewardTime(), levelChanges));
        User_Util.AddVipValue(1);
        // Level 1 begins at 100 points, and reaching it sets the box's time back to 0.
        Assert.Equal((1, 0, 1), (User_Util.GetVip().lv, User_Util.GetVipRewardTime(), levelChanges));

        // The result is the new total, held at the top level's 500; the gain alone would have been
        // 400.
        Assert.Equal(500, User_Util.AddVipValue(int.MaxValue));
        Assert.Null(User_Util.GetVipNext());
    }

    [Fact]
    public void Bronze_chests_are_counted_by_the_day_and_silver_by_the_wait()
    {
        Assert.Equal((true, true, false), (User_Util.Use_青铜_Free(), User_Util.Use_青铜_Free(), User_Util.Use_青铜_Free()));
        Assert.True(User_Util.Use_白银_Free());
        // The tavern's time_01 is 100 seconds, and the wait must be longer than that, not equal to
        // it.
        Wait(100);
        Assert.False(User_Util.Use_白银_Free());
        Wait(1);
        Assert.True(User_Util.Is_白银_Free());

        Wait(SpireUtil.GetTomorrow());
        Assert.Equal(2, User_Util.Get_青铜_Free());

        Build_Util.inst.Delete(Build_Util.inst.GetByBuildKey(Tavern)!);
        Assert.Equal((0, false, false), (User_Util.Get_青铜_Free(), User_Util.Is_白银_Free(), User_Util.Is_黄金_Free()));
    }

    [Fact]
    public void Mines_keep_fractions_pay_ten_hours_an_absence_and_pass_their_cap_once()
    {
        User_Util.SetGoldProduction(12.75f);
        Assert.Equal((12, 0.75f), (User_Util.GetGoldProductionAndClear(), User_Util.GetGoldProduction()));
        // This call adds to the pool: 0.75 and 0.25 make a whole 1, which the next line takes, so
        // the loop starts from zero.
        User_Util.SetGoldProduction(0.25f);
        User_Util.GetGoldProductionAndClear();

        // Each round offers 72000 but counts for ten hours at 3600, so 36000. The second round is
        // still let in, and the third adds nothing.
        foreach (float pool in new[] { 36000, 72000, 72000 })
        {
            User_Util.SetGoldProduction(20 * 3600);
            Assert.Equal(pool, User_Util.GetGoldProduction());
        }
    }

    [Fact]
    public void The_user_code_and_name_are_made_once()
    {
        string code = User_Util.GetUserCode(), name = User_Util.GetUserName();
        // A blank name must not replace the one already made.
        User_Util.SetUserName("  ");

        Restart();

        Assert.Matches("^[0-9A-Z]{10}$", code);
        Assert.Equal((code, name, code), (User_Util.GetUserCode(), User_Util.GetUserName(), Prefs.GetString("user_code")));
    }
}
