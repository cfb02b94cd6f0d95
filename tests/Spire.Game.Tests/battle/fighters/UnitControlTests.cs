/*
 * Plays the city by pointer, from a late-game save loaded in the constructor. The first tests
 * move, recall and inspect placed soldiers and drag a hero who falls mid-drag. The longest one
 * stations the heroes of the tables in groups, starts a wave for each group, and sends each hero
 * one cell aside and back beside a harmless enemy. Helpers turn map positions into finger
 * positions, scrolling to the unit first because a finger point exists only for what is on screen.
 * Battle and Soldiers read the live scene on each use, so they follow a restarted scene.
 */
namespace Spire.Game.Tests.Battle;

/// <summary>The player's finger on units, in the real city.</summary>
public sealed class UnitControlTests : GameTest
{
    const float Cell = SpireUtil.wei_size;

    /// <summary>The row type of a plain monster of a wave.</summary>
    const int WaveMonster = 1;

    /// <summary>
    /// Nudge puts a drop 8 units inside the cell on both axes instead of on its corner, where two
    /// cells meet. The unit is still expected to settle exactly on the corner.
    /// </summary>
    static readonly Vector2 Nudge = new(8), OneCellRight = new(SpireUtil.wei_size, 0);

    public UnitControlTests() => Saves.LateGame(Game);

    static A_Main_Battle Battle => A_Main_Battle.inst!;

    /// <summary>
    /// Only units with a defend record count here, since the tests follow that record as well as
    /// the figure.
    /// </summary>
    static IEnumerable<SoldierItem> Soldiers => Battle.GetTroopTeam().Where(unit => unit.defend != null);

    [Fact]
    public void A_soldier_is_moved_to_a_free_cell_sent_back_from_a_taken_one_and_recalled_off_the_territory()
    {
        // The cell to the right must be free, or the first move would be refused and the later
        // steps would have no known starting cell.
        var soldier = Soldiers.First(unit => IsFree(unit.Position + OneCellRight));
        var (record, cell) = (soldier.defend!, soldier.Position + OneCellRight);
        Move(soldier, cell);
        Assert.Equal(cell, record.GetMapXy());

        // The nearest other soldier marks a cell that is surely taken. Both the record and the
        // figure must stay at the earlier cell.
        Move(soldier, Soldiers.Where(other => other != soldier).MinBy(other => Vector2.Distance(other.Position, cell))!.Position);
        Assert.Equal((cell, cell), (record.GetMapXy(), soldier.Position));
        Assert.Contains("必须放在领地之上，并且不能和其他物体叠加", Game.TipsShown);

        // The default vector is the map's origin, which here lies off the territory. The drop
        // there removes both the figure and its record, and the map must scroll again afterwards.
        Move(soldier, default);
        Assert.True(soldier.IsDisposed);
        Assert.DoesNotContain(record, Defend_Util.inst.datas);
        Assert.True(Battle.GetList().Scroller!.TouchEnabled);
    }

    [Fact]
    public void A_double_tap_on_a_soldier_shows_its_stats()
    {
        var soldier = Soldiers.First();
        Game.Tap(soldier);
        // One tap must not open the list; only the second one does.
        Assert.Null(Game.Find("ListView_attribute"));
        Game.Tap(soldier);
        Assert.Equal($"生命: {soldier.fightPojo.hp}", Game.TextOf("ListView_attribute/3"));
    }

    [Fact]
    public void A_hero_who_falls_while_being_dragged_lets_the_map_scroll_again()
    {
        Battle.SetBattle(BattleKind.MainLine, Monster_list_T_Array.GetDatas().Last(row => row.type == BattleKind.MainLine), default, false);
        Game.Wait(3);
        var hero = Battle.GetHeroList()[0];
        Driver.ScrollTo(hero);
        var finger = Driver.PointOn(hero)!.Value;
        // The press and move are sent by hand rather than through Drag, because the hero has to go
        // while the finger is still down.
        Stage.Input.PointerDown(finger);
        Stage.Input.PointerMove(finger + OneCellRight);
        Assert.False(Battle.GetList().Scroller!.TouchEnabled);

        // The finger lifts after its hero is gone, so the release must restore scrolling and clear
        // the drag's marker without relying on that hero.
        hero.Dispose();
        Stage.Input.PointerUp(finger + OneCellRight);
        Assert.True(Battle.GetList().Scroller!.TouchEnabled);
        Assert.Null(Game.FindUrl("ui://A_city/Label_xian_01"));
    }

    [Fact]
    public void Every_hero_of_the_tables_walks_where_it_is_dragged_in_a_city_fight_and_back_the_way_it_came()
    {
        // Heroes not yet owned are added first, so that the groups below can station any row of
        // the table.
        foreach (var row in Hero_T_Array.GetDatas().Where(row => Hero_Util.inst.Get(row.key) == null)) Hero_Util.inst.Add(row.key);
        var stuck = new List<string>();
        // Each group is as large as the altar's list of places. With 4 places and 10 heroes, for
        // example, the groups would hold 4, 4 and 2.
        foreach (var stationed in Hero_T_Array.GetDatas().Select(row => row.key).Chunk(Build_Util.inst.GetJitanHero().Count))
        {
            // The posts are saved before the scene starts again, so that the new scene comes up
            // with this group in place.
            Build_Util.inst.SaveJitanHero([.. stationed]);
            A_Main.StartScene();
            Game.Wait(1.1);
            StartWave();
            // Failures are gathered rather than thrown, so one run names each hero that got stuck.
            foreach (var hero in Battle.GetHeroList().Where(hero => stationed.Contains(hero.fightPojo.hero_T!.key)))
                if (StepAsideAndBack(hero) is { } failure) stuck.Add($"{hero.fightPojo.name} {failure}");
            Retreat();
        }
        Assert.True(stuck.Count == 0, string.Join('\n', stuck));
    }

    /// <summary>
    /// A cell is free only if it is on the territory and no other object stands on it.
    /// </summary>
    static bool IsFree(Vector2 cell) => A_Main_Build.Live.IsOnLingDi((int)cell.X, (int)cell.Y) && !A_Main_Soldier.inst!.IsOnOther(cell);

    void StartWave()
    {
        Sys_Util.inst.SetMainTime(0);
        Game.Wait(1.1);
        Game.Tap("Button_main_monster");
        Game.Tap("Button_confirm");
        Game.Wait(3);
    }

    void Retreat()
    {
        Game.Tap("Button_over");
        Game.Tap("Button_yes");
        Game.Wait(2);
    }

    /// <summary>
    /// Drags the hero off its post onto the next cell, where an enemy keeps it fighting, then back onto the post's cell: the way back
    /// is the way out reversed, which the fight has found already. Null when the hero went both ways.
    /// </summary>
    string? StepAsideAndBack(SoldierItem hero)
    {
        const double Seconds = 3;
        // The hero must have settled, or the post worked out below would be a point along its
        // walk.
        Game.WaitUntil(() => FightUtil.IsStand(hero) && !hero.HasMove(), most: 10);
        // Rounds down to the cell's corner: a position 3.4 cells along gives 3 cells.
        var post = Vector2.Truncate(hero.Position / Cell) * Cell;
        var aside = OpenSideOf(post);
        var enemy = Dummy(aside + hero.Size / 2);
        try
        {
            Drag(hero, aside);
            if (!Reaches(hero, aside, Seconds)) return $"did not walk from {hero.Position} to {aside}";
            // The hero must be in a fight before it is called back, since leaving a fight is the
            // case under test.
            Game.WaitUntil(() => FightUtil.IsAttack(hero), most: Seconds);
            Drag(hero, post);
            return Reaches(hero, post, Seconds) ? null : $"stayed at {hero.Position} when dragged back to {post}";
        }
        finally
        {
            // Runs on the early return and on a failed wait too, so the enemy does not draw the
            // next hero.
            enemy.Dispose();
        }
    }

    /// <summary>Drags a hero by its figure so that its feet come down on that cell.</summary>
    void Drag(SoldierItem hero, Vector2 cell)
    {
        Driver.ScrollTo(hero);
        var finger = Driver.PointOn(hero)!.Value;
        // The finger holds the figure while the order is meant for the feet, so the offset of
        // icon_choose is added before the point is turned from map to screen coordinates.
        Game.Drag(finger, Battle.GetMap().LocalToRoot(cell + hero.Child("icon_choose").Position + Nudge));
    }

    /// <summary>
    /// Steps the game one frame at a time and returns false on timeout, where a failing wait would
    /// end the whole run. The position must match exactly, so passing near the cell is not enough.
    /// </summary>
    bool Reaches(SoldierItem hero, Vector2 cell, double seconds)
    {
        for (double waited = 0; waited < seconds; waited += Driver.FrameSeconds)
        {
            if (hero.Position == cell) return true;
            Game.Frame();
        }
        return false;
    }

    /// <summary>
    /// Tries left, up, right and down in that order and takes the first unblocked cell. It throws
    /// if all four are blocked.
    /// </summary>
    static Vector2 OpenSideOf(Vector2 cell)
    {
        var way = AStarFindPath.Create(A_Main_MonsterBattle.inst!.Grid);
        return ((Vector2[])[new(-Cell, 0), new(0, -Cell), new(Cell, 0), new(0, Cell)]).Select(side => cell + side).First(next => !way.IsBlock(next));
    }

    /// <summary>An enemy who stands still, does no harm and does not fall, so that a hero on it stays to fight.</summary>
    static SoldierItem Dummy(Vector2 body)
    {
        var dummy = SoldierItem_Util.Create(Monster_T_Array.GetDatas().First(row => row.type == WaveMonster), null, 0);
        // Zero attack, speed and hate range keep it harmless and in place. Health is set on both
        // the stats and the unit, at half the integer maximum, far more than a hero can take in a
        // few seconds.
        var stats = dummy.fightPojo;
        (stats.att, stats.move_speed, stats.hate_range, stats.hp, dummy.hp) = (0, 0, 0, int.MaxValue / 2, int.MaxValue / 2);
        dummy.Position = body - dummy.Size / 2;
        Battle.GetMonsterTeam().Add(Battle.GetMap().AddChild(dummy));
        return dummy;
    }

    void Move(SoldierItem soldier, Vector2 cell)
    {
        Driver.ScrollTo(soldier);
        Game.Tap(soldier);
        var finger = Driver.PointOn(soldier)!.Value;
        // The finger moves by the same distance as the unit should, so it does not matter which
        // part of the figure it holds.
        Game.Drag(finger, finger + cell - soldier.Position + Nudge);
        Game.Tap(A_Main_Build.Live.GetSpireCenter()!);
        Game.Wait(0.5);
    }
}
