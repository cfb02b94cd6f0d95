/*
 * Watches the reward videos for diamonds and gold through their buttons and checks payment,
 * cooldown and the daily limit. Limits and rewards come from the game's constants table, so the
 * tests follow a change there.
 */
namespace Spire.Game.Tests.City.Hud;

public sealed class AdButtonTests : MapTest
{
    static int Constant(int key) => Z_game_T_Util.GetInt(key);

    int Page(string node) => ((Component)Game.Get(node)).Page("control");

    [Fact]
    public void Diamond_videos_cool_down_run_out_for_the_day_and_come_back_after_midnight()
    {
        EnterCity(defended: false);
        int reward = Constant(GameConstant.DiamondAdReward), diamonds = User_Util.GetDiamond();
        for (int watched = 1; watched <= Constant(GameConstant.DiamondAdsPerDay); watched++)
        {
            Game.Tap("node_diamond/Button");
            WatchAd();
            // The expected total grows inside the check, by one reward for each video.
            Assert.Equal(diamonds += reward, User_Util.GetDiamond());
            Game.Tap("node_diamond/Button");
            // With a limit of 3, the tips after videos 1 and 2 speak of the cooldown, the one
            // after 3 of no videos left.
            Assert.StartsWith(watched < Constant(GameConstant.DiamondAdsPerDay) ? "冷却时间" : "次数不足", Game.TipsShown.Last());
            Pass(Constant(GameConstant.AdCooldownSeconds) + 1);
        }
        Assert.Equal(2, Page("node_diamond"));
        Assert.Null(Game.Find("Button_yes"));

        Pass(SpireUtil.GetTomorrow() + 1);
        Assert.Equal(0, Page("node_diamond"));
        Game.Tap("node_diamond/Button");
        WatchAd();
        Assert.Equal(diamonds + reward, User_Util.GetDiamond());
        Assert.Equal(1, Page("node_diamond"));
    }

    [Fact]
    public void A_gold_video_pays_the_mines_yield_of_the_hours_it_promises()
    {
        EnterCity(defended: false);
        Saves.Place(Building_T_Util.key_金矿, new(10, 4), level: 5);
        Reenter();
        // The cast drops the fraction, so a yield of 100.5 pays 100.
        int promised = (int)(CityStats.金币产量() * Constant(GameConstant.GoldAdHours));
        long gold = User_Util.GetGold();

        Game.Tap("node_gold/Button");
        WatchAd();

        Assert.True(promised > 0);
        Assert.Equal(gold + promised, User_Util.GetGold());
        Assert.Equal($"获得{promised}金币", Game.TipsShown.Last());
        Assert.Equal(1, Page("node_gold"));
    }
}
