/*
 * Tours the game's screens chapter by chapter, then checks that ScreenLint reports faulty layouts
 * and keeps quiet about sound ones. The lint tests start the game, put a small scene named probe
 * on the stage and look only at findings that mention it. In their theories a null finding means
 * that none may be left. Most faults are paired with near misses that differ in one thing, such as
 * a shift, a veil or the order of children, since later children are drawn over earlier ones.
 */
namespace Spire.Game.Tests;

public class TourTests : GameTest
{
    /// <summary>
    /// The name stands for the chapter, so each one becomes a test case of its own that can be told
    /// apart in the results.
    /// </summary>
    public static TheoryData<string> Chapters => [.. Chapter.All.Select(chapter => chapter.Name)];

    [Theory, MemberData(nameof(Chapters))]
    public void Every_screen_opens_and_draws_with_all_its_texts_filled_in_and_fitting(string chapter)
    {
        // Take is given fresh options of its own, so this test does not touch the Game property.
        // Single throws if two chapters share a name.
        var errors = Chapter.All.Single(one => one.Name == chapter).Take(new(), into: null);
        Assert.True(errors.Count == 0, string.Join('\n', errors.Distinct()));
    }

    // x and y place a 100 × 40 box, clipping or not; the text sits 10 in from its left.
    [Theory]
    [InlineData("守城", 0f, false, 600f, 300f, null)]
    [InlineData("守城战报：主线第一百波的全部战利品", 0f, false, 600f, 300f, "overflows its box")]
    [InlineData("第{num}波", 0f, false, 600f, 300f, "still shows a variable")]
    [InlineData("守城", 70f, true, 600f, 300f, "is cut off by")]
    [InlineData("守城", 70f, false, 600f, 300f, null)]
    [InlineData("守城", 0f, false, 1290f, 300f, "is cut off by")]
    [InlineData("守城", 0f, false, 1500f, 300f, null)]
    public void The_lint_names_texts_that_cannot_be_read_whole(string words, float shift, bool clips, float x, float y, string? finding)
    {
        // Reading the property is what starts the game, so it has to come before anything is put
        // on the stage.
        _ = Game;
        var box = Stage.Add(new Component { Name = "probe", Position = new(x, y), Size = new(100, 40), Clips = clips });
        // With a shift of 70 the text starts at 80 in a box that ends at 100, so it is cut only
        // when the box clips. At x 1290 it starts at 1300 and is reported although the box does
        // not clip.
        box.AddChild(new TextField { Text = words, Position = new(10 + shift, 0), Size = new(80, 40) });
        // The game's own screen is on the stage as well, so findings about anything but the probe
        // are left out.
        var found = ScreenLint.Findings().Where(line => line.Contains("probe")).ToList();
        if (finding == null) Assert.Empty(found);
        else Assert.Contains(found, line => line.Contains(finding));
    }

    [Fact]
    public void The_lint_names_a_title_plate_left_blank()
    {
        _ = Game;
        var plate = Stage.Add(new Component { Name = "probe", Position = new(600, 300), Size = new(160, 52) });
        plate.AddChild(new Image { Icon = "ui://Common_ui/plate", Size = plate.Size });
        // The title has no text yet, which is the fault. Once the text is set, the same plate must
        // bring no finding at all, so the lint has to look at the stage afresh on each call.
        var title = plate.AddChild(new TextField { Size = plate.Size });
        Assert.Contains(ScreenLint.Findings(), line => line.Contains("probe") && line.Contains("blank"));
        title.Text = "箭塔24级";
        Assert.DoesNotContain(ScreenLint.Findings(), line => line.Contains("probe"));
    }

    /// <summary>
    /// The last row is the first one moved down: without a veil, but at y 600, where the window's
    /// lower edge is at 740, it is not reported.
    /// </summary>
    [Theory]
    [InlineData(false, 300f, "has no dimmed backdrop")]
    [InlineData(true, 300f, null)]
    [InlineData(false, 600f, null)]
    public void The_lint_names_a_window_over_the_screen_with_no_veil_under_it(bool veiled, float y, string? finding)
    {
        _ = Game;
        var layer = Stage.Add(new Component { Name = "probe", Size = Stage.Root.Size });
        // The veil goes in before the window so that it lies under it. It covers the whole root,
        // as a backdrop does.
        if (veiled) layer.AddChild(new Box { Fill = Stage.Dim, Size = Stage.Root.Size });
        var window = layer.AddChild(new Component { Position = new(400, y), Size = new(500, 140) });
        // The window gets a titled plate, with its words filled in so that the blank-title finding
        // does not get in the way.
        var plate = window.AddChild(new Component { Size = new(160, 52) });
        plate.AddChild(new Image { Icon = "ui://Common_ui/plate", Size = plate.Size });
        plate.AddChild(new TextField { Text = "主线战斗", Size = plate.Size });
        var found = ScreenLint.Findings().Where(line => line.Contains("probe")).ToList();
        if (finding == null) Assert.Empty(found);
        else Assert.Contains(found, line => line.Contains(finding));
    }

    /// <summary>
    /// The picture spans 20 to 80 across words whose box ends at 100. Drawn first it does no harm,
    /// and with a shift of 120 it starts at 140, clear of them.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, "is hidden by the picture")]
    [InlineData(false, 0f, null)]
    [InlineData(true, 120f, null)]
    public void The_lint_names_words_under_a_picture_drawn_after_them(bool pictureLast, float shift, string? finding)
    {
        _ = Game;
        var probe = Stage.Add(new Component { Name = "probe", Position = new(600, 300), Size = new(240, 60) });
        var words = new TextField { Text = "宝箱英雄", Size = new(100, 40) };
        var figure = new Image { Icon = "ui://Common_res/icon_gold", Position = new(20 + shift, 0), Size = new(60) };
        // The order of adding is the order of drawing, so this line alone decides whether the
        // picture covers the words.
        foreach (var node in pictureLast ? new Node[] { words, figure } : [figure, words]) probe.AddChild(node);
        var found = ScreenLint.Findings().Where(line => line.Contains("probe")).ToList();
        if (finding == null) Assert.Empty(found);
        else Assert.Contains(found, line => line.Contains(finding));
    }

    // Two texts, the second drawn later and shifted; in a layer over the first, that layer veiled or not.
    [Theory]
    [InlineData(false, false, 0f, "is covered by the words")]
    [InlineData(false, false, 120f, null)]
    [InlineData(true, false, 0f, "is covered by the words")]
    [InlineData(true, true, 0f, null)]
    public void The_lint_names_words_drawn_over_words(bool overTheScreen, bool veiled, float shift, string? finding)
    {
        _ = Game;
        var screen = Stage.Add(new Component { Name = "probe", Position = new(600, 300), Size = new(240, 60) });
        screen.AddChild(new TextField { Text = "坚盾壁垒", Size = new(100, 40) });
        // The layer's name also holds "probe", so a finding that names either of the two
        // components passes the filter below.
        var layer = overTheScreen ? Stage.Add(new Component { Name = "probe_over", Size = Stage.Root.Size }) : screen;
        if (veiled) layer.AddChild(new Box { Fill = Stage.Dim, Size = Stage.Root.Size });
        // Going through root coordinates puts the second text on the same spot of the screen
        // whichever parent it has. Without a shift that is 620, 300; with 120 it starts at 140 in
        // the probe, past the first text's end at 100.
        var at = layer.RootToLocal(screen.LocalToRoot(new(20 + shift, 0)));
        layer.AddChild(new TextField { Text = "点击战场施放", Position = at, Size = new(120, 40) });
        var found = ScreenLint.Findings().Where(line => line.Contains("probe")).ToList();
        if (finding == null) Assert.Empty(found);
        else Assert.Contains(found, line => line.Contains(finding));
    }

    // Words over the second of two cards of a list: its own, or a note of a layer over the list, as the guide's.
    [Theory]
    [InlineData(false, "stands on the card")]
    [InlineData(true, null)]
    public void The_lint_names_words_that_stand_on_another_entrys_card(bool own, string? finding)
    {
        _ = Game;
        var list = Stage.Add(new ListView { Name = "probe", Position = new(300, 300), Size = new(600, 200), Flow = null });
        // The cards span 0 to 240 and 256 to 496, so they do not touch and the text, at 296 to
        // 416, lies on the second one alone.
        var cards = Enumerable.Range(0, 2).Select(i => list.AddChild(new Component { Position = new(i * 256, 0), Size = new(240, 160) })).ToList();
        foreach (var card in cards) card.AddChild(new Image { Icon = "ui://Common_ui/card", Size = card.Size });
        // Only the parent differs between the two rows. The text is placed through root
        // coordinates, so both cases look the same on screen.
        var holder = own ? cards[1] : Stage.Add(new Component { Name = "probe_note", Size = Stage.Root.Size });
        holder.AddChild(new TextField { Text = "选择箭塔", Position = holder.RootToLocal(cards[1].LocalToRoot(new(40, 60))), Size = new(120, 40) });
        var found = ScreenLint.Findings().Where(line => line.Contains("probe")).ToList();
        if (finding == null) Assert.Empty(found);
        else Assert.Contains(found, line => line.Contains(finding));
    }

    /// <summary>
    /// Unshifted, the map item starts at 20 on a button 100 wide; shifted by 200 it starts at 220,
    /// well clear. With the button drawn last the overlap is allowed.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, "is drawn over")]
    [InlineData(false, 0f, null)]
    [InlineData(true, 200f, null)]
    public void The_lint_names_a_map_item_drawn_over_a_button_outside_the_map(bool mapLast, float shift, string? finding)
    {
        _ = Game;
        var probe = Stage.Add(new Component { Name = "probe", Position = new(600, 300), Size = new(400, 100) });
        var button = new Button { Name = "Button_probe", Size = new(100, 60) };
        var group = MonsterItem.GetObject();
        group.Position = new(20 + shift, 0);
        foreach (var node in mapLast ? new Node[] { button, group } : [group, button]) probe.AddChild(node);
        // Only the finding about map items counts here, so another remark about the probe cannot
        // fail the null rows.
        var found = MapOverHud().Where(line => line.Contains("probe")).ToList();
        if (finding == null) Assert.Empty(found);
        else Assert.Contains(found, line => line.Contains(finding));
    }

    [Theory]
    [InlineData(0f, "lies under the button")]
    [InlineData(200f, null)]
    public void The_lint_names_a_selected_buildings_name_under_a_button_drawn_after_it(float shift, string? finding)
    {
        _ = Game;
        var probe = Stage.Add(new Component { Name = "probe", Position = new(500, 300), Size = new(600, 300) });
        var building = probe.AddChild(Packages.Create<BuildItem>(BuildItem.Urls[1]));
        building.SetPage("control_01", 1);
        building.SetPage("control_02", 2);
        // The bounds are read after both pages and the variables are set, so the button is laid
        // over the label as it finally stands.
        var name = building.Child("Label_name").SetVar("name", "箭塔").SetVar("lv", 1).BoundsInRoot();
        // The button is added after the building and so is drawn over it. A shift of 200 starts it
        // that far to the right of the label's left edge.
        probe.AddChild(new Button { Name = "Button_probe", Position = probe.RootToLocal(new(name.Left + shift, name.Top)), Size = new(100, 60) });
        var found = ScreenLint.Findings().Where(line => line.Contains("probe")).ToList();
        if (finding == null) Assert.Empty(found);
        else Assert.Contains(found, line => line.Contains(finding));
    }

    /// <summary>
    /// Keeps the findings whose wording speaks of the map's items.
    /// </summary>
    static IEnumerable<string> MapOverHud() => ScreenLint.Findings().Where(line => line.Contains("the map's"));
}
