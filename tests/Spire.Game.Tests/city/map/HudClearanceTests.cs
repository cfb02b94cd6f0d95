/*
 * Checks that level badges and floating numbers hide where they would be misread beside a menu,
 * under another badge or behind a figure, and that badges return when clear. The tests put a thing
 * in a bad spot and ask ScreenLint at once, before a frame has run, so the clash is still there to
 * be named. After a short wait the lint must be silent and the alpha 0. Findings filters the
 * lint's lines by name or path, so other things on the screen do not disturb a test.
 */
namespace Spire.Game.Tests.City.Map;

public sealed class HudClearanceTests : MapTest
{
    /// <summary>
    /// Probe names the items added by Badge, and the lint's lines are picked out by it.
    /// </summary>
    const string Probe = "probe", Covered = "figure or sign";

    // Over everything else of the map.
    const int OverAll = 100_000;

    // A badge as large as a group's level, and the step between groups that stand almost on one another.
    static readonly Vector2 BadgeSize = new(50, 26), StackStep = new(18, 9);

    public enum Spot { BesideTheTaskName, UnderAnotherBadge, ClearOfAll }

    public enum Fight { OnTheCity, OnAnotherCity, OnTheHeroLine }

    public enum Cover { AGroupInFront, TheSignpost, NothingNear }

    [Theory]
    [InlineData(Spot.BesideTheTaskName, "touches")]
    [InlineData(Spot.UnderAnotherBadge, "half covered")]
    [InlineData(Spot.ClearOfAll, null)]
    public void A_badge_that_would_read_with_a_menu_or_another_badge_is_named_by_the_lint_and_makes_way_until_it_is_clear(Spot spot, string? finding)
    {
        EnterCity(defended: false);
        var middle = Stage.Root.CenterInRoot();
        var badge = Badge(A_Main_Map.Live.map, spot == Spot.BesideTheTaskName ? LeftOfTaskName() : middle, order: 1);
        // Offset by 18 and 9 against a badge of 50 by 26, so the front one covers part of the
        // other and leaves the rest showing.
        var front = spot == Spot.UnderAnotherBadge ? Badge(A_Main_Map.Live.map, middle + StackStep, order: 2) : null;
        var found = Findings();
        if (finding == null) Assert.Empty(found);
        else Assert.Contains(found, line => line.Contains(finding));

        Game.Wait(0.1);
        Assert.Empty(Findings());
        // A hidden badge must also stop taking touches, or an unseen thing would catch the
        // player's tap.
        Assert.Equal((finding == null ? 1f : 0f, finding == null), (badge.Alpha, badge.Touchable));
        // The badge in front keeps its place; only the covered one gives way. Without a front
        // badge the check passes by default.
        Assert.Equal(1f, front?.Alpha ?? 1f);

        // Removes the cause and moves the badge to the free middle, after which it must show and
        // take touches again.
        front?.Owner!.Dispose();
        badge.Owner!.Position = MapPoint(A_Main_Map.Live.map, middle);
        Game.Wait(0.3);
        Assert.Equal((1f, true), (badge.Alpha, badge.Touchable));
    }

    // The fight's own menus: the loot pill, the attack's clock, the hero line's level.
    [Theory]
    [InlineData(Fight.OnTheCity, "Label_gold_battle")]
    [InlineData(Fight.OnAnotherCity, "Label_time")]
    [InlineData(Fight.OnTheHeroLine, "text_level")]
    public void In_a_fight_too_a_badge_beside_the_menus_is_named_and_makes_way(Fight fight, string menu)
    {
        var map = Enter(fight);
        var words = Game.Get(menu).BoundsInRoot();
        // The badge ends 2 short of the menu's words, level with their top, so that the two read
        // as one text.
        var badge = Badge(map, new(words.Left - 2 - BadgeSize.X, words.Top), order: 1);
        Assert.Contains(Findings(), line => line.Contains("touches"));

        Game.Wait(0.1);
        Assert.Empty(Findings());
        Assert.Equal((0f, false), (badge.Alpha, badge.Touchable));
    }

    // A hit's number rises from a head beside the loot pill, where "-26" would read as the pill's; it makes way as a badge does.
    [Fact]
    public void A_floating_number_that_rises_beside_a_fights_menu_is_named_and_makes_way()
    {
        var map = Enter(Fight.OnTheCity);
        // Needs a fighter that is shown and inside the window, since the number rises from it.
        var fighter = Game.OnMap<SoldierItem>(unit => unit.IsShown && unit.BoundsInRoot().IntersectsWith(Stage.Root.Box))[0];
        var number = BattleEffects.Float(NumberKind.Damage, fighter, "26")!;
        var words = Game.Get("Label_gold_battle").BoundsInRoot();
        // Moved by hand to 8 left of the words and 12 below their middle, so the clash does not
        // depend on where the fighter stands.
        number.Position = MapPoint(map, new(words.Left - 8, words.MidY + 12));
        Assert.Contains(Findings(number.Path), line => line.Contains("floating number"));

        Game.Wait(0.1);
        Assert.Empty(Findings(number.Path));
        Assert.Equal(0f, number.Alpha);
    }

    // A group in front stands with its leader over an opponent's level; an opponent behind the signpost shows only its "1".
    [Theory]
    [InlineData(Cover.AGroupInFront)]
    [InlineData(Cover.TheSignpost)]
    [InlineData(Cover.NothingNear)]
    public void A_badge_makes_way_for_the_figure_or_the_signpost_drawn_over_it_and_comes_back_once_they_part(Cover cover)
    {
        EnterCity(defended: false);
        var opponent = Game.OnMap<MonsterItem>(item => item.pvp != null)[0];
        var group = Game.OnMap<MonsterItem>(item => item.monster_List_T != null)[0];
        // The group in front stands 10 to the right and 70 lower, so its figure reaches the
        // opponent's badge. For the signpost the opponent goes behind it and the group far off; in
        // the last case the two stand 300 apart.
        var (behind, inFront) = cover switch
        {
            Cover.AGroupInFront => (new Vector2(600, 60), new Vector2(610, 130)),
            Cover.TheSignpost => (new Vector2(200, 150), new Vector2(900, 60)),
            _ => (new Vector2(600, 60), new Vector2(900, 60)),
        };
        Stand(opponent, behind);
        Stand(group, inFront);
        // Scrolls to the map's corner, so that the positions chosen above are in view.
        A_Main_Map.Live.Scroller.Position = default;
        var badge = opponent.Child("Label_monster_lv");
        var found = Findings(badge.Path);
        if (cover == Cover.NothingNear) Assert.Empty(found);
        else Assert.Contains(found, line => line.Contains(Covered));

        Game.Wait(0.1);
        Assert.Empty(Findings(badge.Path));
        Assert.Equal(cover == Cover.NothingNear ? 1f : 0f, badge.Alpha);
        // The group's own badge is not covered in any of the three cases and must stay visible.
        Assert.Equal(1f, group.Child("Label_monster_lv").Alpha);

        // Parts the two, away from the signpost as well, which takes away the cause in each case.
        Stand(opponent, new(600, 60));
        Stand(group, new(900, 60));
        Game.Wait(0.3);
        Assert.Equal(1f, badge.Alpha);
    }

    static List<string> Findings(string about = Probe) => [.. ScreenLint.Findings().Where(line => line.Contains(about))];

    /// <summary>
    /// Starts the fight and returns the map it is played on, which is where a probe has to be
    /// added. The hero line has a map of its own; the other two use the live main map.
    /// </summary>
    Component Enter(Fight fight)
    {
        switch (fight)
        {
            case Fight.OnTheCity:
                Saves.LateGame(Game);
                Game.TapOnMap<MonsterItem>(item => item.monster_List_T?.type == BattleKind.Road);
                Game.Tap(Game.FindUrl(GroupPopup.Url)!.Child("Button"));
                // Waits for the battle to begin rather than a fixed time, then gives the fight's
                // menus 3 seconds to appear.
                Game.WaitUntil(() => BattleType == BattleKind.Road, most: 5);
                Game.Wait(3);
                return A_Main_Map.Live.map;
            case Fight.OnAnotherCity:
                Raids.Approach(Game, "RIVAL00802");
                return A_Main_Map.Live.map;
            default:
                Saves.LateGame(Game);
                HeroLine.Open(Game, 0);
                Game.Tap("Listview/0/Button");
                Game.Wait(1.5);
                return C_11_batList_A03_hero_Battle.inst!.GetMap();
        }
    }

    // Still for the test: a group strolls on only after a wait of some seconds.
    static void Stand(MonsterItem item, Vector2 where)
    {
        item.Position = where;
        // The drawing order is set again after the move, so that who covers whom fits the new
        // positions.
        SpaceUtil.SetOrder(item);
    }

    // A thing of the map, drawn over the others, with a level badge whose top-left corner is at a point of the screen.
    static Label Badge(Component map, Vector2 corner, int order)
    {
        var item = map.AddChild(new Button { Name = Probe, Size = new(80), Position = MapPoint(map, corner), SortingOrder = OverAll + order });
        // Carries the name of a real group's badge and lies at the item's own corner, so the
        // item's position is also the badge's.
        var badge = item.AddChild(new Label { Name = "Label_monster_lv", Size = BadgeSize });
        badge.AddChild(new TextField { Name = "title", Text = "1级", Size = BadgeSize });
        return badge;
    }

    /// <summary>
    /// Turns a point of the screen into the map's own coordinates, which allows for the current
    /// scroll.
    /// </summary>
    static Vector2 MapPoint(Component map, Vector2 onScreen) => map.RootToLocal(onScreen);

    static Vector2 LeftOfTaskName()
    {
        var name = ((Component)GameScene.inst.GetCurr()!.View.List("Listview_act")[2]).Child("title").BoundsInRoot();
        // Leaves a gap of 2 before the task's name: for a name starting at 300 the badge begins at
        // 248 and ends at 298.
        return new(name.Left - 2 - BadgeSize.X, name.Top);
    }
}
