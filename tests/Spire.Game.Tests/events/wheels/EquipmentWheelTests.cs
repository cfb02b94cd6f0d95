/*
 * The equipment wheel is tested on tables rigged so that each spin has one possible outcome. The
 * constructor swaps in the tables, rebuilds the wheel positions from them and opens the festival,
 * and it runs before every test. CostOf measures what a tap costs in diamonds, and Spin builds on
 * it and waits for the light to stop, so prices and prizes can be checked spin by spin.
 */
namespace Spire.Game.Tests.Events.Wheels;

public class EquipmentWheelTests : EventTest
{
    const int Target = 5;

    readonly Activity activity;

    // The light always stops on the target, whose prize is a silver coin until the first new roll makes it a fly's wing.
    public EquipmentWheelTests()
    {
        Money_Util.inst.SetDiamond(100_000);
        // Only the target has weight. A lock adds 10 times the position's key to the price, which
        // for position 5 makes 50.
        Activity_equposition_T_Array.Use([.. Enumerable.Range(1, TableVip_Util.Positions)
            .Select(key => new Activity_equposition_T { key = key, group = 1, wt = key == Target ? 1 : 0, add_pri = 10 * key })]);
        Activity_equ_table_T_Array.Use(
            new Activity_equ_table_T { key = 1, group = 1, group_id = 1, goods_id = GoodsKey.SilverCoin, num = 3 },
            new Activity_equ_table_T { key = 2, group = 1, group_id = 2, goods_id = GoodsKey.FlyWing, num = 4, wt = 1 });
        // The positions are built after both tables are replaced, and group_id is set last, so
        // that InitData cannot overwrite it.
        TableVip_Util.inst.InitData();
        Position.group_id = 1;
        activity = Festival.Run(ActivityId.EquipmentWheel);
        Festival.Visit(Game, activity.key);
    }

    static TableVip Position => TableVip_Util.inst.Get(Target)!;

    static (int Coins, int Wings) Won => (Held(GoodsKey.SilverCoin), Held(GoodsKey.FlyWing));

    [Fact]
    public void A_locked_prize_stays_and_makes_spins_dearer_and_an_unlocked_one_is_replaced()
    {
        int price = Z_game_T_Util.GetInt(GameConstant.EquipmentWheelBasePrice);
        Game.Tap("Button_05/Button");
        Assert.EndsWith("已经锁定", Game.TipsShown.Last());
        Assert.Null(Game.FindUrl(GoodsCell.DescriptionUrl));

        // The first spin is free even with a lock. Three spins at 3 coins make 9; the lock is
        // lifted before the third, so only then does the prize change, and the fourth pays 4
        // wings.
        Assert.Equal(0, Spin());
        Assert.Equal($"{price + 50}", Game.TextOf("Button_lunPan/text_num"));
        Assert.Equal(price + 50, Spin());
        Game.Tap("Button_05/Button");
        Assert.Equal(price, Spin());
        Assert.Equal((9, 0), Won);

        Spin();
        Assert.Equal((9, 4), Won);
        var lit = Enumerable.Range(1, TableVip_Util.Positions).Where(key => Part($"Node_lunPan/Button_{key:00}").Page("control") == 1);
        Assert.Equal([Target], lit);
    }

    [Fact]
    public void Refreshing_clears_the_locks_and_grows_dearer_until_midnight()
    {
        Game.Tap("Button_05/Button");
        // The cost runs 0, 100, 200 and so on up to 1000 at i = 10, and stays there at i = 11.
        for (int i = 0; i < 12; i++) Assert.Equal(Math.Min(100 * i, 1000), CostOf("Button_refresh"));
        Assert.Equal((2, false), (Position.group_id, Position.is_lock));

        PassMidnight();
        Festival.Visit(Game, activity.key);

        Assert.Equal(0, CostOf("Button_refresh"));
    }

    [Fact]
    public void Without_diamonds_nothing_changes()
    {
        // One diamond is too few for either button, and the free spin and the free first refresh
        // are marked as used, so both taps must ask for payment.
        Money_Util.inst.SetDiamond(1);
        (activity.is_free, activity.refresh_count) = (false, 1);

        Game.Tap("Button_lunPan");
        Game.Tap("Button_refresh");

        Assert.Equal(["钻石不足", "钻石不足"], Game.TipsShown);
        Assert.Equal((0, 1, 1), (activity.random_count, activity.refresh_count, Position.group_id));
    }

    [Fact]
    public void Midnight_in_mid_spin_pays_the_prize_that_was_spun_for_once()
    {
        Game.Tap("Button_lunPan");
        PassMidnight();
        Game.Wait(0.1);
        Assert.Contains("银币", Game.TipsShown.Last());
        // Midnight has already paid the prize. Waiting out the spin and closing the window would
        // reveal a second payment as 6 coins.
        Game.Wait(6);
        Game.Tap("Button_close");

        Assert.Equal((3, 0), Won);
    }

    /// <summary>
    /// The balance is read right after the tap, so this gives the price only while the tap itself
    /// grants no diamonds.
    /// </summary>
    int CostOf(string button)
    {
        int before = User_Util.GetDiamond();
        Game.Tap(button);
        return before - User_Util.GetDiamond();
    }

    int Spin()
    {
        int cost = CostOf("Button_lunPan");
        // While the light runs, the close button cannot be hit.
        Assert.Null(Driver.PointOn(Game.Get("Button_close")));
        Game.WaitUntil(() => !((WheelTab)Game.Get("A15_table_equ")).GetStart());
        return cost;
    }
}
