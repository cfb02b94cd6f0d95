namespace Spire.Game.Tests.City.Map;

public sealed class HudClearanceTests : MapTest
{
    const string Probe = "probe";

    // Over everything else of the map.
    const int OverAll = 100_000;

    // A badge as large as a group's level, and the step between groups that stand almost on one another.
    static readonly Vector2 BadgeSize = new(50, 26), StackStep = new(18, 9);

    public enum Spot { BesideTheTaskName, UnderAnotherBadge, ClearOfAll }

    [Theory]
    [InlineData(Spot.BesideTheTaskName, "touches")]
    [InlineData(Spot.UnderAnotherBadge, "half covered")]
    [InlineData(Spot.ClearOfAll, null)]
    public void A_badge_that_would_read_with_a_menu_or_another_badge_is_named_by_the_lint_and_makes_way_until_it_is_clear(Spot spot, string? finding)
    {
        EnterCity(defended: false);
        var middle = Stage.Root.CenterInRoot();
        var badge = Badge(spot == Spot.BesideTheTaskName ? LeftOfTaskName() : middle, order: 1);
        var front = spot == Spot.UnderAnotherBadge ? Badge(middle + StackStep, order: 2) : null;
        var found = Findings();
        if (finding == null) Assert.Empty(found);
        else Assert.Contains(found, line => line.Contains(finding));

        Game.Wait(0.1);
        Assert.Empty(Findings());
        Assert.Equal((finding == null ? 1f : 0f, finding == null), (badge.Alpha, badge.Touchable));
        Assert.Equal(1f, front?.Alpha ?? 1f);

        front?.Owner!.Dispose();
        badge.Owner!.Position = MapPoint(middle);
        Game.Wait(0.3);
        Assert.Equal((1f, true), (badge.Alpha, badge.Touchable));
    }

    static List<string> Findings() => [.. ScreenLint.Findings().Where(line => line.Contains(Probe))];

    // A thing of the map, drawn over the others, with a level badge whose top-left corner is at a point of the screen.
    static Label Badge(Vector2 corner, int order)
    {
        var item = A_Main_Map.Live.map.AddChild(new Button { Name = Probe, Size = new(80), Position = MapPoint(corner), SortingOrder = OverAll + order });
        var badge = item.AddChild(new Label { Name = "Label_monster_lv", Size = BadgeSize });
        badge.AddChild(new TextField { Name = "title", Text = "1级", Size = BadgeSize });
        return badge;
    }

    static Vector2 MapPoint(Vector2 onScreen) => A_Main_Map.Live.map.RootToLocal(onScreen);

    static Vector2 LeftOfTaskName()
    {
        var name = ((Component)GameScene.inst.GetCurr()!.View.List("Listview_act")[2]).Child("title").BoundsInRoot();
        return new(name.Left - 2 - BadgeSize.X, name.Top);
    }
}
