/*
 * Covers the lasting record of the city: upgrades, the layouts that buildings and defenders stand
 * in, altars, tablets and the monster groups on the road. An upgrade is begun with StartUp and
 * ends only when CheckUpdate is called after its time. A building is one record with a position
 * for each layout, while a defender belongs to a single layout, so the two are copied separately.
 */
namespace Spire.Rules.Tests.Data;

public class CityRecordTests : SaveTest
{
    static Build_Util City => Build_Util.inst;

    [Fact]
    public void An_upgrade_of_the_main_building_ends_a_second_after_its_time_and_fills_the_road_before_the_city_grows()
    {
        var events = new List<string>();
        WorldEvents.RoadGroupJoined += _ => events.Add("group");
        WorldEvents.MainBuildingFinished += () => events.Add("grown");
        var construction = RunActivity(ActivityId.Construction);
        var hall = City.GetByBuildKey(MainHall)!;
        City.StartUp(hall);
        City.ReduceBuildUpTime(hall, 20);

        // The 20 seconds taken off and these 40 make exactly the 60 needed, which is not yet
        // enough; one more second ends it.
        Wait(40);
        City.CheckUpdate(hall);
        Assert.True(City.IsInUpdate());
        Wait(1);
        City.CheckUpdate(hall);
        Restart();

        Assert.Equal((2, false, 1), (City.GetSpireLevel(), City.IsInUpdate(), construction.count));
        // Order matters here: both groups have joined the road before the event for the finished
        // building is raised.
        Assert.Equal(["group", "group", "grown"], events);
    }

    [Fact]
    public void All_walls_share_one_level_which_stops_at_the_top()
    {
        for (int i = 0; i < 4; i++)
        {
            // Each round upgrades a different wall, so levels kept per wall would not add up. Four
            // rounds are more than it takes to reach the top level, 3.
            var wall = City.GetDatas()[^(i + 1)];
            City.StartUp(wall);
            Wait(61);
            City.CheckUpdate(wall);
        }
        Assert.Equal(3, City.Add(Wall, new Vector2(960, 960)).level);
        Restart();

        Assert.All(City.GetListByKey(Wall, City.GetDatas()), wall => Assert.Equal(3, wall.level));
    }

    [Fact]
    public void A_new_layout_is_copied_once_and_then_goes_its_own_way()
    {
        var altar = City.Add(Altar, SpaceUtil.ToMapXy(7, 8));
        User_Util.Set_Buju(3);

        Assert.True(City.CopyBuju(1));
        Defend_Util.inst.CopyBuju(1);
        // The altar keeps its cell and hero in the new layout, and four defenders of 2 population
        // were copied.
        Assert.Equal((new Cell(7, 8), FirstHero, 8), (altar.GetGridXy(), altar.GetHeroKey(), Defend_Util.inst.GetPopSum()));
        altar.SetGridXy(new Cell(2, 2));
        Defend_Util.inst.ClearBuju();
        Assert.False(City.CopyBuju(1));
        Restart();

        // Layouts 1 to 4 in turn: the move in layout 3 left layout 1 alone, and (-1, -1) means not
        // placed.
        Assert.Equal([new(7, 8), new(-1, -1), new(2, 2), new(-1, -1)], Rows(4, City.GetJitanHero()[0].GetGridXy));
        Assert.Equal([1, 1, 1, 1], Defend_Util.inst.datas.Select(defend => defend.buju));
    }

    [Fact]
    public void Placing_uses_up_the_buildings_of_other_layouts_first()
    {
        User_Util.Set_Buju(2);

        Build first = City.Add(House, SpaceUtil.ToMapXy(1, 1)), second = City.Add(House, SpaceUtil.ToMapXy(3, 1));

        // Id 2 is the house already standing in another layout, placed here at no new record; the
        // second had to be created as 11.
        Assert.Equal((2, 11, 2), (first.id, second.id, City.GetBuildNum(House)));
    }

    [Fact]
    public void A_new_altar_gets_a_free_hero_and_a_new_tablet_its_words()
    {
        Hero_Util.inst.Add(SecondHero);
        for (int i = 0; i < 3; i++) City.Add(Altar, SpaceUtil.ToMapXy(i, 9));
        for (int i = 0; i < 2; i++) City.Add(Tablet, SpaceUtil.ToMapXy(i, 7));
        Restart();

        // Heroes are handed out without repeats, and an altar left without one holds 0.
        Assert.Equal([FirstHero, SecondHero, 0], City.GetJitanHero().Select(altar => altar.GetHeroKey()));
        Assert.Equal(2, Rune_Word_Util.inst.GetCount());
    }

    [Fact]
    public void Attacking_a_group_removes_that_group_and_no_other()
    {
        var road = MonsterRoad_Util.inst;
        road.Add(12, BattleKind.Roaming);
        road.Add(12);

        // Key and kind must both match: this removes the road group 12 and leaves the roaming one,
        // and the next call finds nothing to remove.
        road.Delete(12, BattleKind.Road);
        road.Delete(RoadGroup, BattleKind.Roaming);

        Assert.Equal([(RoadGroup, 1), (RoadGroup, 1), (12, 3)], road.datas.Select(group => (group.key, group.type)));
    }
}
