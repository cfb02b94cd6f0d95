/*
 * Checks the monster groups that walk the road and roaming lanes around the city: how they move,
 * spawn, refill, react to taps and leave for battle. The tests compare two views of the same
 * groups, the records in MonsterRoad_Util and the items on the live map, which must agree. Most
 * set up the store first and enter or re-enter the city afterwards, then tap a group through
 * Choose to reach its popup.
 */
namespace Spire.Game.Tests.City.Roads;

public sealed class MonsterGroupTests : MapTest
{
    static int Stored(int type) => MonsterRoad_Util.inst.GetCountByType(type);

    static int SpawnPeriod => Z_game_T_Util.GetInt(GameConstant.RoadSpawnSeconds);

    [Fact]
    public void Wanderers_walk_and_keep_to_their_lanes()
    {
        EnterCity(defended: false, level: 25);
        var size = A_Main_Map.Live.map.Size;
        // Taken once, so groups that spawn during the minute are not followed.
        var starts = Game.OnMap<MonsterItem>().ToDictionary(item => item, item => item.Position);
        Assert.Contains(starts.Keys, item => item.monster_List_T?.type == BattleKind.Roaming);
        for (int second = 0; second < 60; second++)
        {
            Game.Wait(1, frame: 0.1);
            foreach (var item in starts.Keys)
            {
                // Gives the distance to the nearest map edge. On a 2000 by 2000 map, an item of
                // 100 by 100 at (80, 900) has (80, 900) before it and (1820, 1000) behind it; the
                // smaller values are (80, 900), and the smaller of those is 80.
                var margins = Vector2.Min(item.Position, size - item.Size - item.Position);
                Assert.Equal(item.monster_List_T?.type == BattleKind.Road ? 80 : 160, Math.Min(margins.X, margins.Y), 0.01);
            }
        }
        Assert.All(starts.Where(start => !start.Key.IsDisposed), start => Assert.NotEqual(start.Value, start.Key.Position));
    }

    [Fact]
    public void The_road_gains_a_group_each_period_and_a_full_road_refills_at_once()
    {
        EnterCity(defended: false);
        MonsterRoad_Util.inst.DeleteAll();
        // The spawn clock restarts with the empty road, so exactly two groups are due after two
        // periods.
        User_Util.SetResetMonsterTime();
        Reenter();
        Pass(2 * SpawnPeriod);
        Assert.Equal((2, 2, "2"), (Stored(BattleKind.Road), Groups(BattleKind.Road).Count, Game.TextOf("Label_mons_num_show")));

        int cap = CityStats.怪物最大数量();
        Pass(2 * cap * SpawnPeriod);
        // One more period runs out while the road is full. The place freed below is then filled
        // within about a second instead of after a new period.
        Pass(SpawnPeriod);
        Assert.Equal(cap, Stored(BattleKind.Road));
        MonsterRoad_Util.inst.Delete(MonsterRoad_Util.inst.datas[0]);
        Game.Wait(1.1);
        Assert.Equal(cap, Stored(BattleKind.Road));
    }

    [Fact]
    public void Roaming_groups_return_once_after_each_refill_hour()
    {
        EnterCity(defended: false, level: 25);
        int full = Build_expand_T_Array.Require(25).wd_num;
        foreach (int hour in Z_game_T_Util.GetIntArray(GameConstant.RoamingRefillHours))
        {
            int midnight = SpireUtil.GetTime(SpireUtil.GetDateTime().Date), refill = midnight + hour * SpireUtil.SecondsPerHour;
            // An hour already past today means tomorrow's. At 13:00, hour 18 lies 5 hours ahead,
            // but hour 12 lies 23 hours ahead.
            if (refill < SpireUtil.GetTime()) refill += SpireUtil.SecondsPerDay;
            Pass(refill - SpireUtil.GetTime() - 20);
            // Leaves one group, so a refill is visible. ToList copies the selection before the
            // deletions change the store.
            MonsterRoad_Util.inst.GetListByType(BattleKind.Roaming).Skip(1).ToList().ForEach(MonsterRoad_Util.inst.Delete);
            // Ten seconds before the hour nothing may have returned; the next ten reach it.
            Pass(10);
            Assert.Equal(1, Stored(BattleKind.Roaming));
            Pass(10);
            Assert.Equal((full, full), (Stored(BattleKind.Roaming), Groups(BattleKind.Roaming).Count));
        }
    }

    /// <summary>
    /// Offsets count from the item's Position in map units: 20 to the left still opens the popup,
    /// 40 to the left misses.
    /// </summary>
    [Theory]
    [InlineData(-20, 40, true)]
    [InlineData(100, 40, true)]
    [InlineData(40, 92, true)]
    [InlineData(40, -66, true)]
    [InlineData(-40, 40, false)]
    public void A_tap_beside_a_group_on_the_road_still_reaches_it(float x, float y, bool opens)
    {
        EnterCity(defended: false);
        var item = Groups(BattleKind.Road)[0];
        item.Position = SpaceUtil.ToMapXy(-2, 3);
        Driver.ScrollTo(item);
        // The offset is added in map space and converted only after scrolling, because the point
        // on the screen depends on the scroll position.
        Game.Tap(A_Main_Map.Live.map.LocalToRoot(item.Position + new Vector2(x, y)));
        Assert.Equal(opens, Game.FindUrl(GroupPopup.Url) != null);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_group_leaves_the_road_only_when_its_battle_starts(bool defended)
    {
        EnterCity(defended);
        int before = Stored(BattleKind.Road), fought = defended ? 1 : 0;
        // Keeps a spawn from falling due during the test, which would hide the group that left.
        User_Util.SetResetMonsterTime();
        Choose("Button");

        Assert.Equal(defended ? BattleKind.Road : BattleScene.Peace, BattleType);
        Assert.Equal((before - fought, before - fought), (Stored(BattleKind.Road), Groups(BattleKind.Road).Count));
        Assert.Equal(fought, DailyCount(DailyTaskKind.FightRoadGroup));
        Assert.Equal(!defended, Game.TipsShown.Contains(NobodyReady));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_batch_fight_needs_its_privilege_and_takes_the_groups_of_one_level_from_both_lanes(bool defended)
    {
        _ = Game;
        MonsterRoad_Util.inst.DeleteAll();
        User_Util.SetResetMonsterTime();
        // Two road groups and one roaming group share level 2, so a batch takes three and leaves
        // the road group of level 1.
        foreach (var (type, level) in new[] { (BattleKind.Road, 2), (BattleKind.Road, 2), (BattleKind.Roaming, 2), (BattleKind.Road, 1) })
            MonsterRoad_Util.inst.Add(Monster_list_T_Util.GetByTypeAndLevel(type, level)!.key, type);
        EnterCity(defended);
        Assert.True(Choose("Button_all", level: 2).Grayed);
        Assert.Contains($"特权{Vip_T_Util.GetLvByValue(VipPrivilege.BatchFight, 1)!.lv}开启", Game.TipsShown);

        Money_Util.inst.SetVipValue(Vip_T_Util.max_value);
        Assert.False(Choose("Button_all", level: 2).Grayed);
        Game.Tap("Button_yes");

        var counted = (DailyCount(DailyTaskKind.FightRoadGroup), DailyCount(DailyTaskKind.FightRoamingGroup));
        Assert.Equal(defended ? (2, 1) : (0, 0), counted);
        Assert.Equal(defended ? 1 : 4, MonsterRoad_Util.inst.GetCount());
        // A refused batch of three groups gives one tip, not three.
        Assert.Equal(defended ? 0 : 1, Game.TipsShown.Count(tip => tip == NobodyReady));
    }

    [Fact]
    public void No_group_joins_a_battle_of_another_kind()
    {
        EnterCity(defended: true);
        int before = Stored(BattleKind.Road);
        // Starts the monument battle directly, without its window or the glory price.
        A_Main_Battle.inst!.SetBattle(BattleKind.Monument, Monster_list_T_Util.GetByTypeAndLevel(BattleKind.Monument, 1), default, false);
        Game.Wait(3);
        Choose("Button");
        Assert.Contains("请等待战斗结束", Game.TipsShown);
        Assert.Equal(before, Stored(BattleKind.Road));
    }

    [Fact]
    public void The_lanes_move_out_when_the_city_grows()
    {
        // The first row wider than level 1, so the city entered one level below still has its
        // narrow lanes.
        int level = Build_expand_T_Array.GetDatas().First(row => row.width > Build_expand_T_Array.Require(1).width).key;
        EnterCity(defended: false, level - 1);
        int width = A_Main_MonsterRoad.inst!.numWidth;
        // A start time far in the past makes the building work due at once. Single requires that
        // the city holds just this one building.
        Build_Util.inst.datas.Single().start_time = 1;
        Game.WaitUntil(() => Build_Util.inst.GetSpireLevel() == level);

        Assert.All(GameScene.inst.Scenes.OfType<RingLayer>(), lane => Assert.True(lane.numWidth > width));
        Assert.Equal(CityStats.怪物最大数量(), Groups(BattleKind.Road).Count);
        Assert.Equal(Build_expand_T_Array.Require(level).num, Game.OnMap<ObsItem>().Count);
    }

    List<MonsterItem> Groups(int type) => Game.OnMap<MonsterItem>(item => item.monster_List_T?.type == type);

    /// <summary>The button tapped.</summary>
    Node Choose(string button, int level = 1)
    {
        // Only the level is matched, not the type, so a roaming group may be tapped; tests that
        // need a certain type must arrange the road for it.
        Game.TapOnMap<MonsterItem>(item => item.monster_List_T?.lv == level);
        var tapped = Game.FindUrl(GroupPopup.Url)!.Child(button);
        Game.Tap(tapped);
        return tapped;
    }
}
