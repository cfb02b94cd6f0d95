/*
 * Builds small layouts from XML and checks where nodes stand, which of them exist or show on a
 * controller's page, and what text and pictures come out. Show wraps the given children in a 400
 * by 300 component stored as T/main and puts it on the stage. From there a test changes pages,
 * visibility or window size and reads the tree back through Child, Find, Part and Descendants.
 * Expected numbers follow from the sizes written in the layout.
 */
namespace Spire.Ui.Tests;

public class LayoutTests : UiTest
{
    sealed class Bound : Component
    {
        public bool FoundChild { get; private set; }

        /// <summary>
        /// Records whether the children can already be found at the moment this hook runs, which a
        /// subclass relies on to fetch its parts.
        /// </summary>
        protected override void ConstructFromXML() => FoundChild = Find("dot") != null;
    }

    [Fact]
    public void Anchors_follow_the_window_and_a_hidden_child_takes_no_room_in_a_row()
    {
        var view = Show("""
            <box name="wide" x="10" right="10" h="5"/>
            <row name="row" right="0" cy="0" gap="10"><box name="a" wh="20"/><box name="b" wh="30"/></row>
            """);
        view.MakeFullScreen();
        // The wide box gets 1600 - 10 - 10 = 1580. The row is 20 + 10 + 30 = 60 wide, so it starts
        // at 1540, and 30 high, so it starts at (750 - 30) / 2 = 360; the smaller box is centred
        // in it at 365.
        Stage.Resize(1600, 750);
        Assert.Equal(1580, view.Child("wide").Width);
        Assert.Equal(SKRect.Create(1540, 365, 20, 20), view.Child("a").BoundsInRoot());
        // Hiding the first box takes away its 20 and the gap of 10, so the row shrinks to 30 and,
        // held at the right edge, moves to 1570.
        view.Child("a").Visible = false;
        Assert.Equal(SKRect.Create(1570, 360, 30, 30), view.Child("row").BoundsInRoot());
    }

    [Fact]
    public void A_walk_of_the_tree_is_in_drawing_order_and_can_leave_out_what_is_hidden_or_paged_away()
    {
        var view = Show("""
            <controller name="tab" pages="2"/>
            <part name="a" src="T/cell"/><group name="paged" on="tab:1"><box name="deep"/></group><part name="b" src="T/cell"/><box name="c"/>
            """);
        view.Child("b").Visible = false;
        // Skip(1) leaves out the view itself, which the walk yields first. A cell adds its own
        // title and inner after its name.
        string Walk(bool shownOnly) => string.Join(" ", view.Descendants(shownOnly).Skip(1).Select(node => node.Name));
        Assert.Equal("a title inner paged deep b title inner c", Walk(shownOnly: false));
        // The hidden cell and the paged group each drop out with everything below them.
        Assert.Equal("a title inner c", Walk(shownOnly: true));
        view.SetPage("tab", 1);
        Assert.Equal("a title inner paged deep c", Walk(shownOnly: true));
    }

    [Fact]
    public void A_lazy_group_stays_empty_until_its_page_holds_or_a_name_in_it_is_asked_for()
    {
        const string Layout = """
            <controller name="tab" pages="3"/>
            <group name="early" on="tab:1" lazy="true"><box name="a"/><text name="words" text="甲"><when on="tab:2" text="乙"/></text></group>
            <group name="late" on="tab:2" lazy="true"><box name="b"/></group>
            <box name="last"/>
            """;
        var view = Show(Layout);
        // Part gives the group without building it, otherwise a count of 0 could not be seen here.
        int Built(string group) => view.Part(group).ChildCount;
        string Walk() => string.Join(" ", view.Descendants(shownOnly: true).Skip(1).Select(node => node.Name));
        Assert.Equal((0, 0, "last"), (Built("early"), Built("late"), Walk()));

        view.SetPage("tab", 1);
        Assert.Equal((2, 0, "early a words last"), (Built("early"), Built("late"), Walk()));
        // A group once built stays built when its page goes: early still holds 2 children but is
        // missing from the walk. Its text also goes on following the controller while off the
        // page, hence 乙.
        view.SetPage("tab", 2);
        Assert.Equal((2, 1, "late b last"), (Built("early"), Built("late"), Walk()));
        Assert.Equal("乙", view.Child("words").Text);

        // A fresh view is needed because the groups of the first are built by now. Asking for b
        // builds its group alone and does not show it, so the walk is still "last".
        view = Show(Layout);
        Assert.NotNull(view.Find("b"));
        Assert.Equal((0, 1, "last"), (Built("early"), Built("late"), Walk()));
    }

    [Fact]
    public void A_page_takes_children_off_the_stage_with_all_they_hold_and_restyles_others()
    {
        var view = Show("""
            <controller name="tab" pages="3"/>
            <group on="tab:1"><box name="deep"/></group>
            <text name="caption" text="甲"><when on="tab:1,2" text="乙"/><when on="tab:2" text="丙"/></text>
            """);
        var story = new List<string>();
        view.Child("deep").OnAdded.Add(() => story.Add("added"));
        view.Child("deep").OnRemoved.Add(() => story.Add("removed"));
        // On page 2 both rules match and the later one wins, giving 丙; on page 0 neither does and
        // the text falls back to 甲. The handlers sit on the box inside the group, so they show
        // that paging reaches what a group holds, and before SetPage returns.
        foreach (int page in new[] { 1, 2, 0, 1 })
        {
            view.SetPage("tab", page);
            story.Add(view.Child("caption").Text);
        }
        // Page 1 is showing at this point, so disposing the view is what causes the last
        // "removed".
        view.Dispose();
        Assert.Equal(["added", "乙", "removed", "丙", "甲", "added", "乙", "removed"], story);
    }

    [Fact]
    public void A_bound_class_is_built_as_a_part_in_an_image_and_from_a_pool()
    {
        Write("bound.xml", """<component><box name="dot"/></component>""");
        // The binding has to be in place before Show, since the class is chosen when a component
        // is built.
        Packages.Bind<Bound>("ui://T/bound");
        var view = Show("""<part name="part" src="T/bound"/><image name="image" src="T/bound"/><list name="list" item="T/bound"/>""");
        Node?[] built = [view.Child("part"), view.Child<Image>("image").Content, view.List("list").AddFromPool()];
        Assert.All(built, node => Assert.True(node is Bound { FoundChild: true, OnStage: true }));
    }

    /// <summary>
    /// The cases are an unknown attribute, an unknown element, a size that is no number, a missing
    /// source and an unknown controller.
    /// </summary>
    [Theory]
    [InlineData("""<box colour="red"/>""", "colour")]
    [InlineData("""<blob/>""", "blob")]
    [InlineData("""<box wh="ten"/>""", "ten")]
    [InlineData("""<part src="T/none"/>""", "T/none")]
    [InlineData("""<box on="none:1"/>""", "none")]
    public void A_faulty_layout_names_itself_and_the_fault(string children, string fault)
    {
        // Only the outermost message is read, so the layout's name and the fault must both be in
        // that one string.
        string message = Assert.ThrowsAny<Exception>(() => Show(children)).Message;
        Assert.Contains("T/main", message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void Text_fills_variables_keeps_foreign_brackets_and_wraps_or_shrinks()
    {
        var view = Show("""
            <text name="marked" text="[color=#ff0000]{n=0}[/color][b]"/><text name="bare" text="7[b]"/>
            <text name="wrapped" w="65" wrap="true" text="一二三，四五六"/><text name="tight" w="60" h="30" text="一二三四五六七八"/>
            """);
        var marked = view.Child<TextField>("marked");
        marked.SetVar("n", 7);
        // Equal widths show that the colour tags take no room while [b], which is no known tag, is
        // kept as plain text: both fields end up showing 7[b].
        Assert.Equal(("7", view.Child("bare").Width), (marked.GetVar("n"), marked.Width));
        // The wrapped text is three lines high, measured by the single line of bare, within 2
        // units.
        Assert.Equal(3 * view.Child("bare").Height, view.Child("wrapped").Height, 2f);
        Assert.True(view.Child<TextField>("tight").Overflows);
    }

    [Fact]
    public void Pictures_are_drawn_in_sorting_order_mirrored_and_at_the_window_scale()
    {
        Write("half.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="20" height="20"><rect width="10" height="20" fill="#f00"/></svg>""");
        // The red half lies at 0 to 10 in the picture, and the mirror about its middle moves it to
        // 10 to 20. The other half is clear, so the box shows through there.
        var view = Show("""<image name="half" src="T/half" pivot="0.5" scale-x="-1"/><box wh="20" paint="#0000ff"/>""");
        // The box comes later in the layout and would cover the picture without this.
        view.Child("half").SortingOrder = 1;
        // This window draws at twice the size, so the colours meet at pixel 10 * 2 = 20, and row
        // 39 is the last one covered.
        Stage.Resize(2668, 1500);
        using var bitmap = new SKBitmap(40, 40);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas);
        Assert.Equal((SKColors.Blue, SKColors.Red), (bitmap.GetPixel(19, 39), bitmap.GetPixel(20, 39)));
    }
}
