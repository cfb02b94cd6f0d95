/*
 * Checks how obstacles grow on the city ground, up to a cap for the spire level, and what clearing
 * one yields. The tests move game time on or edit the stored count, then compare the obstacles on
 * the live map with that cap.
 */
namespace Spire.Game.Tests.City.Obstacles;

public sealed class ObstacleTests : MapTest
{
    static int Cap => Build_expand_T_Util.GetBySpireLevel()!.num;

    static int Period => Z_game_T_Util.GetInt(GameConstant.ObstacleSpawnSeconds);

    List<ObsItem> Obstacles => Game.OnMap<ObsItem>();

    [Fact]
    public void Clearing_an_obstacle_pays_and_counts_and_the_next_one_takes_a_full_period()
    {
        EnterCity(defended: false);
        Pass(3 * Period);
        Assert.Equal(Cap, Obstacles.Count);

        Game.TapOnMap<ObsItem>();
        Game.Wait(0.5);
        Game.Tap("Label_building_title/Listview/0");
        WatchAd();
        Assert.Contains(Game.TipsShown, tip => tip.StartsWith("获得"));
        Assert.Equal(1, DailyCount(DailyTaskKind.ClearObstacle));
        Assert.Null(Game.Find("Label_building_title"));

        // The game is closed for 60 seconds less than a period, so the place is still free on
        // return. The 60 seconds passed below complete the period, which shows that time away
        // counts towards it.
        Game.Restart(secondsClosed: Period - 60);
        Game.Wait(1.1);
        Assert.Equal(Cap - 1, Obstacles.Count);
        Pass(60);
        Assert.Equal(Cap, Obstacles.Count);
    }

    [Fact]
    public void An_obstacle_that_grows_during_an_attack_waits_in_the_own_city()
    {
        EnterCity(defended: false);
        // Makes room for one obstacle; at the cap, the one created during the attack could not be
        // told apart at the end.
        Sys_Util.inst.ReduceObsCount();
        Game.TapOnMap<MonsterItem>(item => item.pvp != null);
        Game.Tap("Button_01");
        Game.WaitUntil(() => A_fight_0_fight_pvp.inst != null);
        Obstacle_Util.CreateObs(1);
        Assert.Empty(Obstacles);

        A_fight_0_fight_pvp.Quit(victory: null);
        Game.WaitUntil(() => GameScene.inst.GetCurr() is A_Main);
        Assert.Equal(Cap, Obstacles.Count);
    }

    [Fact]
    public void Obstacles_take_only_free_ground_and_stop_when_there_is_none()
    {
        EnterCity(defended: false);
        Sys_Util.inst.AddObsCount(1000);
        Reenter();

        var ground = A_Main_Map.Live.Inner;
        var keep = Game.OnMap<BuildItem>().Single();
        Assert.InRange(Obstacles.Count, 100, ground.Width * ground.Height / 6400 - 9);
        Assert.Distinct(Obstacles.Select(item => item.Position));
        // Centres are compared, since an item's corner could lie on free ground while its middle
        // does not.
        Assert.All(Obstacles, item => Assert.True(ground.Contains(item.Center.X, item.Center.Y)));
        Assert.DoesNotContain(Obstacles, item => keep.BoundsInRoot().Contains(item.CenterInRoot().X, item.CenterInRoot().Y));
    }
}
