/*
 * Checks the player opponents on the road, whose records live in Pvp_Util and whose map items
 * carry them in pvp. The tests cover the first fill, the timed refill, the daily swap by ad and a
 * replacement after a failed download.
 */
namespace Spire.Game.Tests.City.Roads;

public sealed class OpponentTests : MapTest
{
    /// <summary>
    /// Opponents appear some time after the start, and tests index or tap them straight away.
    /// </summary>
    public OpponentTests() => Game.WaitUntil(() => Opponents.Count > 0);

    List<MonsterItem> Opponents => Game.OnMap<MonsterItem>(item => item.pvp != null);

    [Fact]
    public void The_road_fills_at_first_and_then_gains_one_opponent_a_period()
    {
        Assert.Equal(Pvp_Util.Places(), Opponents.Count);
        Pvp_Util.inst.DeleteAll();
        Reenter();
        // A road emptied later is not filled at once like a new one; it waits for the period.
        Assert.Empty(Opponents);
        Pass(Z_game_T_Util.GetInt(GameConstant.PvpOpponentSeconds));
        Assert.Single(Opponents);
    }

    [Fact]
    public void An_opponent_without_a_hero_walks_as_a_soldier_and_shows_its_name_as_typed()
    {
        // Looks like markup and a template slot, so any parsing on the way to the popup would
        // change the text.
        const string Name = "[b]{lv}[/b]";
        Pvp_Util.inst.DeleteAll();
        Pvp_Util.inst.Insert(new Pvp { name = Name, code = "X", level = 3 });
        Game.Restart();
        Game.Wait(1);
        Assert.StartsWith("ui://Movie_soldier/", Game.TapOnMap<MonsterItem>(item => item.pvp != null).Icon);
        Assert.Equal(Name, Game.TextOf(Game.FindUrl(OpponentPopup.Url)!));
    }

    [Fact]
    public void An_ad_swaps_an_opponent_once_a_day()
    {
        var item = Game.TapOnMap<MonsterItem>(item => item.pvp != null);
        for (int day = 0; day < 2; day++)
        {
            var old = item.pvp;
            Game.Tap("Button_02");
            WatchAd();
            // The same map item receives a new record, so item stays valid for the second day.
            Game.WaitUntil(() => item.pvp != old);
            Assert.Equal(Opponents.Select(shown => shown.pvp!.id).Order(), Pvp_Util.inst.datas.Select(stored => stored.id).Order());

            // Opens the popup again for the refused swap, and the next day's tap uses it too.
            item.PerformClick();
            Game.Tap("Button_02");
            Assert.Contains("每天只能刷新一次", Game.TipsShown);
            Pass(SpireUtil.SecondsPerDay);
        }
    }

    [Fact]
    public void A_replacement_for_a_failed_download_is_stored_once_after_the_city_was_left_and_keeps_the_swap()
    {
        var item = Opponents[0];
        A_Main_PvpRoad.inst!.ResetPvpOne(item, error: true);
        // Asked twice for the same item, yet the road must end with its usual number of opponents,
        // not one more.
        A_Main_PvpRoad.inst.ResetPvpOne(item, error: true);
        Reenter();

        Assert.DoesNotContain(Opponents, shown => shown.pvp == item.pvp);
        Assert.Equal(Pvp_Util.Places(), Opponents.Count);
        // Zeros mean that the daily swap was not used up by the failure.
        Assert.All(Pvp_Util.inst.datas, stored => Assert.Equal((0, 0), (stored.reset, stored.reset_time)));
    }
}
