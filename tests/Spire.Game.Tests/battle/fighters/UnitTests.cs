/*
 * Covers how fighters choose targets, time their attacks, face and find their way, in the bare
 * arena of ArenaTest. Tests place units at set coordinates, block grid cells where a wall is
 * needed, change stats directly, and then either query the target rules at once or let game time
 * run. Grid cells are 80 units wide, so Block(5, 5) covers the cell that starts at 400, 400. Stats
 * that shape attack timing are changed first and then applied by a further SetItem call.
 */
using static Spire.Rules.Config.Buildings.Building_T_Util;

namespace Spire.Game.Tests.Battle;

public sealed class UnitTests : ArenaTest
{
    [Fact]
    public void Reach_is_half_the_range_plus_the_targets_radius_and_the_first_of_equals_is_taken()
    {
        var unit = Unit(City, range: 200);
        var edge = Unit(Wild, 540);
        // Half of 200 is 100, and the target's radius adds 40, so from 400 the limit is 540.
        // Standing exactly on the limit is out of reach, while a tenth closer is in.
        Assert.Null(FightUtil.GetAttackNearest(unit));

        edge.X -= 0.1f;
        Assert.Equal(edge, FightUtil.GetAttackNearest(unit));

        // The units at 480 and 320 are both 80 away, so the one made first must win. The one at
        // 410 is closer still but hidden, so it is passed over.
        var (hidden, first, _) = (Unit(Wild, 410), Unit(Wild, 480), Unit(Wild, 320));
        hidden.Visible = false;
        Assert.Equal(first, FightUtil.GetInHateOne(unit));
    }

    [Fact]
    public void An_attacker_ranks_by_its_hate_list_then_by_distance_and_never_by_the_altar()
    {
        var (spire, main) = (Building(key_箭塔, 480, 400, range: 500), Building(key_主城, 800, 400));
        var (far, near) = (Building(key_农场, 720, 400), Building(key_兵营, 560, 400));
        Building(key_祭坛, 400, 480);
        Building(key_围墙, 320, 400);
        Building(key_农场, 2000, 400);
        var monster = Unit(Wild, range: 1000);
        // The main building comes first although it is the furthest of the four, so the list
        // outranks distance. Distance only settles near before far. The altar, the wall and the
        // farm at 2000 must not appear at all.
        monster.fightPojo.hate_list = [7, 0, 6, 9];
        Assert.Equal([main, spire, near, far], FightUtil.GetHateList(monster));
    }

    /// <summary>
    /// An attack takes one health, so the health lost is the number of hits. At 0.3 seconds ten
    /// seconds would allow 33 hits, but the floor of half a second holds it to 18 or 19.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 18)]
    [InlineData(1, 9)]
    [InlineData(2.5f, 4)]
    public void Attacks_follow_the_attack_speed_down_to_half_a_second(float seconds, int hitsInTenSeconds)
    {
        var (unit, dummy) = (Unit(City, range: 200), Unit(Wild, 480));
        (unit.fightPojo.att_speed, unit.fightPojo.att) = (seconds, 1);
        unit.SetItem(unit.fightPojo, unit.com_Library_T);
        Game.Wait(10);
        Assert.InRange(Full - dummy.hp, hitsInTenSeconds, hitsInTenSeconds + 1);
    }

    [Fact]
    public void A_double_strike_lands_again_a_moment_later()
    {
        With(Unit(City, range: 200), SkillEffectId.DoubleStrike, "100%");
        var dummy = Unit(Wild, 480);
        Game.WaitUntil(() => dummy.hp == Full - 100, most: 1);
        // The second blow has to follow within a quarter of a second, too soon to be the next
        // ordinary attack.
        Game.WaitUntil(() => dummy.hp == Full - 200, most: 0.25);
    }

    /// <summary>
    /// Two melee blows of 100 make 200. The barrage makes 160: one hit of 100 and two more of 30.
    /// </summary>
    [Theory]
    [InlineData(SkillEffectId.DoubleStrike, "100%", AttackType.Melee, true, 200)]
    [InlineData(SkillEffectId.DoubleStrike, "100%", AttackType.Melee, false, 200)]
    [InlineData(SkillEffectId.Barrage, "100%,2,30", AttackType.Homing, true, 160)]
    [InlineData(SkillEffectId.Barrage, "100%,2,30", AttackType.Homing, false, 160)]
    public void What_an_attack_owes_lands_after_its_attacker_falls_or_is_set_up_again(int effect, string values, AttackType attack, bool falls, int loss)
    {
        var attacker = With(Unit(City, range: 600, attack: attack), effect, values);
        var dummy = Unit(Wild, 480);
        // Stops at the first sign of the attack, which is lost health for melee or a bullet in
        // flight for homing. The rest is still owed at that moment.
        Game.WaitUntil(() => dummy.hp < Full || OnMap<Bullet>().Any(), most: 1.5);
        if (falls) Strike(dummy, attacker, 0, Full);
        else
        {
            // Slow enough now that its next attack comes after the wait.
            attacker.fightPojo.att_speed = 3;
            attacker.SetItem(attacker.fightPojo, attacker.com_Library_T);
        }
        Game.Wait(0.7);
        Assert.Equal((falls, loss), (attacker.hp <= 0, Full - dummy.hp));
    }

    [Fact]
    public void A_unit_made_faster_than_a_second_loses_its_pause_before_each_attack()
    {
        // Set up slow first, then fast. The hit count must equal that of a unit that was fast from
        // the start, so nothing of the slow setup may linger.
        var (unit, dummy) = (Unit(City, range: 200), Unit(Wild, 480));
        (unit.fightPojo.att_speed, unit.fightPojo.att) = (2.5f, 1);
        unit.SetItem(unit.fightPojo, unit.com_Library_T);
        unit.fightPojo.att_speed = 0.5f;
        unit.SetItem(unit.fightPojo, unit.com_Library_T);
        Game.Wait(10);
        Assert.InRange(Full - dummy.hp, 18, 19);
    }

    /// <summary>
    /// The figure is 160 wide, so a pivot of 0.5 shifts it 80 to the left of where a pivot of 0
    /// puts it. The point where the fighter turns shifts with it: between 470 and 490 for the first
    /// pair, between 390 and 470 for the second.
    /// </summary>
    [Theory]
    [InlineData(0, 470, 1)]
    [InlineData(0, 490, -1)]
    [InlineData(0.5f, 390, 1)]
    [InlineData(0.5f, 470, -1)]
    public void A_fighter_faces_left_only_when_the_left_edge_of_the_targets_body_lies_to_its_left(float pivot, float x, int facing)
    {
        var target = Unit(Wild, 400);
        (target.Pivot, target.Size) = (new(pivot, 0), new(160));
        Assert.Equal(facing, SpaceUtil.GetScaleX(x, target));
    }

    [Fact]
    public void A_hero_walks_round_a_wall_to_an_enemy_and_home_again()
    {
        Vector2 home = new(170, 410);
        Arena.Grid.Block(5, 2, 1, 8);
        var (hero, monster) = (Hero(new(), home, home), Unit(Wild, 720));
        (hero.fightPojo.hate_range, hero.fightPojo.attack_range, hero.fightPojo.att) = (2000, 170, Full);
        // Ends on success or as soon as the hero steps on a blocked cell. The next assertion then
        // tells the two apart.
        Game.WaitUntil(() => monster.IsDisposed || AStarFindPath.Create(Arena.Grid).IsBlock(hero.Position));
        Assert.True(monster.IsDisposed);
        Game.WaitUntil(() => hero.Position == home && FightUtil.IsStand(hero));
    }

    /// <summary>
    /// The first start shares the cell of home, and the second lies beyond a wall with no gap near
    /// it. In both cases the hero must not move at all, not even to line up with home.
    /// </summary>
    [Theory]
    [InlineData(170, 410)]
    [InlineData(800, 400)]
    public void A_hero_with_no_way_home_stays_standing(float x, float y)
    {
        Arena.Grid.Block(5, 0, 1, 30);
        var hero = Hero(new(), new(x, y), home: new(200, 440));
        Game.Wait(5);
        Assert.Equal((new Vector2(x, y), true), (hero.Position, FightUtil.IsStand(hero)));
    }

    [Fact]
    public void A_walled_out_attacker_makes_for_the_main_building_while_a_flyer_takes_its_target()
    {
        Arena.Grid.Block(8, 0, 1, 30);
        Arena.MainBuilding = Building(key_主城, 1600, 400);
        var (soldier, walker, flyer) = (Unit(City, 960), Unit(Wild), Unit(Wild));
        walker.fightPojo.hate_range = flyer.fightPojo.hate_range = 2000;
        flyer.SetItem(flyer.fightPojo, Com_library_T_Array.GetDatas().First(row => row.move_type == 2));
        walker.SetNewTarget();
        flyer.SetNewTarget();
        // The wall cuts both monsters off from the soldier. The walker is left without a target
        // and heads for the main building in a single step, while the flyer ignores the wall and
        // goes straight for the soldier.
        Assert.Equal((null, Arena.MainBuilding.GetBodyPos()), (walker.target, walker.movePath.Single()));
        Assert.Equal((soldier, soldier.GetBodyPos()), (flyer.target, flyer.movePath.Single()));
    }

    [Fact]
    public void Those_after_a_unit_that_leaves_the_map_turn_to_the_next_at_once()
    {
        var (near, far, monster) = (Unit(City, 800), Unit(City, 1200), Unit(Wild));
        monster.fightPojo.hate_range = 4000;
        monster.SetNewTarget();
        Assert.Equal(near, monster.target);
        near.Dispose();
        // No frame runs between the removal and this check, so the new target must be chosen
        // during Dispose itself.
        Assert.Equal(far, monster.target);
    }

    [Fact]
    public void An_order_onto_a_building_goes_to_the_cell_below_right_and_one_with_no_way_is_dropped()
    {
        Arena.Grid.Block(5, 5);
        Arena.Grid.Block(10, 0, 1, 30);
        var hero = Hero(new(), new(80, 80));
        hero.soldierPlus.SetControlMove(new(1200, 400));
        // The target lies beyond the wall at column 10, so the order is refused at once and leaves
        // no flag behind.
        Assert.False(hero.soldierPlus.target_move_control);

        hero.soldierPlus.SetControlMove(new(410, 410));
        Game.WaitUntil(() => !hero.soldierPlus.target_move_control);
        // The order at 410, 410 falls in the blocked cell 5, 5, so the hero goes to cell 6, 6,
        // whose corner is 480, 480.
        Assert.Equal(new(480, 480), hero.Position);
    }

    [Fact]
    public void In_the_hero_line_monsters_march_left_and_heroes_go_straight_where_they_are_told()
    {
        Arena.Type = BattleScene.OwnMap;
        // This wall spans 240 to 320, right across the hero's way, and must be ignored in this
        // scene type. The hero also stops on the exact point rather than on a cell corner.
        Arena.Grid.Block(3, 0, 1, 30);
        var (monster, hero) = (Unit(Wild, 900), Hero(new(), new(80, 80)));
        hero.soldierPlus.SetControlMove(new(333, 111));
        Game.Wait(5);
        Assert.Equal((new Vector2(333, 111), true), (hero.Position, FightUtil.IsStand(hero)));
        // Five seconds at 160 a second take the monster from 900 to about 100.
        Assert.InRange(monster.X, 100, 105);
    }

    [Fact]
    public void A_range_circle_keeps_its_centre_on_the_unit_it_follows()
    {
        var unit = Unit(City, 400, 400);
        Component[] circles = [Packages.Create(A_city_Label_attack_rang.Url), Packages.Create(A_city_Label_hatred_rang.Url)];
        foreach (var circle in circles) Arena.GetMap().AddChild(circle);
        var (attack, hatred) = (Assert.IsType<A_city_Label_attack_rang>(circles[0]), Assert.IsType<A_city_Label_hatred_rang>(circles[1]));
        attack.SetItem(unit);
        hatred.SetItem(unit);

        // The unit moves after the circles were attached, so they can only match it by reading its
        // position again in Update.
        unit.Position = new(640, 240);
        attack.Update();
        hatred.Update();
        // Compared in root coordinates, so differing pivots and sizes do not matter.
        foreach (var circle in circles) Assert.Equal(unit.CenterInRoot(), circle.CenterInRoot());
    }
}
