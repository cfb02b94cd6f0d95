/*
 * Plays taps, drags and typing on a stage and checks what its nodes report. A test builds nodes
 * through Show or Stage, hooks handlers that append a word to heard, plays a gesture with Tap or
 * Drag, then compares the list, so the order of events is checked along with their number. xUnit
 * makes a new instance for each test, so heard starts empty, while the static Stage is reset by
 * the base constructor. Gestures advance the game clock, so time passes during a tap too.
 */
namespace Spire.Ui.Tests;

public class InputTests : UiTest
{
    readonly List<string> heard = [];

    [Fact]
    public void A_click_passes_decoration_and_bubbles_even_from_a_handler_that_disposes_and_fails()
    {
        // Both children are 50 square at the same place and the box comes later, so it lies over
        // the button. The tap at 10, 10 reaches the button only because a plain box lets it
        // through.
        var view = Show("""<button name="button" wh="50"/><box wh="50"/>""");
        void Hear() => heard.Add("view");
        // Hear is added twice but heard once per click, so adding an equal handler again has no
        // effect.
        view.OnClick.Add(Hear);
        view.OnClick.Add(Hear);
        view.OnTap("button", () => heard.Add("button"));
        // PerformClick accounts for the first "button" alone: it runs the button's own handlers
        // and does not bubble, or "view" would stand second in the list.
        view.Child("button").PerformClick();
        view.Child("button").OnClick.Add(() =>
        {
            view.Dispose();
            throw new InvalidOperationException("boom");
        });
        Tap(10, 10);
        Assert.Equal(["button", "button", "view"], heard);
        // The expected error is taken out of Errors here, because Dispose fails the test for any
        // entry left there.
        Assert.Equal(1, Errors.RemoveAll(error => error.Contains("boom")));
    }

    [Fact]
    public void A_pooled_item_loses_its_handlers_and_a_refill_keeps_the_scroll_position()
    {
        var list = Show("""<list name="list" w="50" h="100" scroll="y" item="T/cell"/>""").List("list");
        void Fill(string round) => list.Fill(Enumerable.Range(0, 10), (item, i) => item.Child("inner").OnClick.Add(() => heard.Add(round + i)));
        Fill("old");
        list.Scroller!.Position = new(0, 200);
        // The second fill reuses pooled items that carried "old" handlers. Cells are 50 high, so
        // with the scroll kept at 200 the tap at y 5 meets content at 205, which is item 4 and
        // lies inside its 10 high inner button. A lost position would give "new0".
        Fill("new");
        Tap(5, 5);
        Assert.Equal(["new4"], heard);
    }

    [Fact]
    public void A_list_scrolls_on_after_a_swipe_and_clicks_nothing()
    {
        var list = Show("""<list name="list" w="50" h="200" scroll="y" item="T/cell"/>""").List("list");
        list.Fill(Enumerable.Range(0, 50), (_, _) => { });
        list.OnItemClick.Set(() => heard.Add("click"));
        list.Scroller!.OnScrollEnd.Set(() => heard.Add("end"));
        Drag(new(25, 180), new(25, 100));
        // The content follows the finger one to one: 180 - 100 = 80.
        Assert.Equal(80, list.Scroller.Position.Y);
        // Three seconds are 300 frames, enough for the motion after the release to run out, so
        // that the end is heard once.
        Wait(3);
        Assert.True(list.Scroller.Position.Y > 200);
        Assert.Equal(["end"], heard);
    }

    [Fact]
    public void A_virtual_list_builds_only_what_shows_and_reports_taps_by_row()
    {
        var list = Show("""<list name="list" w="100" h="100" layout="grid" scroll="y" item="T/cell"/>""").List("list");
        list.SetVirtual((index, item) => item.Text = $"{index}");
        list.ItemCount = 2000;
        list.OnItemClick.Set(tap =>
        {
            heard.Add($"{list.ItemIndexOf((Node)tap.Data!)} {tap.IsDoubleTap}");
            // Setting the count inside the handler refreshes the rows in the middle of a tap.
            // Selection and the double tap count must survive that.
            list.ItemCount = 2000;
        });
        // Cells of 50 make two columns in a width of 100, so item 1001 is the right cell of row
        // 500. Scrolling down just far enough puts that row at the bottom, under the tap at 75,
        // 75.
        list.ScrollToView(1001);
        Tap(75, 75);
        Tap(75, 75);
        Assert.Equal(["1001 False", "1001 True"], heard);
        Assert.Equal("1001", Assert.Single(list.Children.OfType<Button>(), item => item.Selected).Text);
        // Four cells fill the view; the upper bound leaves room for one more row of two.
        Assert.InRange(list.ChildCount, 4, 6);
    }

    [Fact]
    public void Selection_and_page_follow_each_other()
    {
        var view = Show("""<controller name="tab"/><list name="tabs" turns="tab"><part src="T/cell"/><part src="T/cell"/></list>""");
        // Cells are 50 high and stacked, so y 75 is in the second one, which is page 1.
        Tap(25, 75);
        Assert.Equal(1, view.Page("tab"));
        view.SetPage("tab", 0);
        Assert.Equal([true, false], view.List("tabs").Children.Cast<Button>().Select(tab => tab.Selected));
    }

    [Fact]
    public void A_drag_carries_its_data_to_the_drop_and_a_touch_keeps_its_node()
    {
        var view = Show("""<button name="from" wh="50"/><box name="to" x="200" wh="50"/>""");
        var from = view.Child("from");
        from.Draggable = true;
        from.OnDragStart.Set(() => Stage.StartDrag("", "cargo"));
        from.OnTouchEnd.Set(touch => heard.Add($"end {touch.Position.X}"));
        view.Child("to").OnDrop.Set(drop => heard.Add((string)drop.Data!));
        Drag(new(10, 10), new(210, 10));
        // The touch ends over the other box, yet the node where it began hears the end, and hears
        // it before the drop arrives.
        Assert.Equal(["end 210", "cargo"], heard);
        // The view alone is left on the root, so nothing that the drag put there remains.
        Assert.Equal(1, Stage.Root.ChildCount);
    }

    [Fact]
    public void A_popup_closes_on_a_tap_outside_but_not_on_one_inside_or_in_a_window_above_it()
    {
        var popup = Stage.ShowPopup(new Component { Size = new(100) });
        Tap(popup.Center.X, popup.Center.Y);
        var window = Stage.ShowModal(new Component());
        // This point is outside the popup, but the modal window opened later is above it, so the
        // popup stays. The same tap closes it once the window is gone.
        Tap(900, 600);
        Assert.False(popup.IsDisposed);
        window.Dispose();
        Tap(900, 600);
        Assert.Empty(Stage.Root.Children);
    }

    [Fact]
    public void A_popup_that_its_layout_centres_stands_on_a_veil_that_takes_the_closing_tap_and_goes_with_it()
    {
        var below = Stage.Add(new Button { Size = new(400) });
        below.OnClick.Set(() => heard.Add("below"));
        Write("window.xml", """<component w="200" h="100" cx="0" cy="0"/>""");
        var popup = Stage.ShowPopup(Packages.Create("ui://T/window"));
        // The three are the button, the veil and the popup. The tap at 10, 10 lies over the
        // button, so an empty heard shows that the veil took it.
        Assert.Equal(3, Stage.Root.ChildCount);

        Tap(10, 10);

        Assert.True(popup.IsDisposed);
        Assert.Equal([below], Stage.Root.Children);
        Assert.Empty(heard);
    }

    /// <summary>
    /// In both cases a popup 300 wide that began at the finger would reach over the close button:
    /// from 100 to 400 across a button at 340, and from 900 to 1200 across one at 1100.
    /// </summary>
    [Theory]
    [InlineData(340, 10, 100, 40)]
    [InlineData(1100, 690, 900, 700)]
    public void A_popup_beside_the_finger_leaves_the_close_button_of_the_window_below_in_sight(float x, float y, float fingerX, float fingerY)
    {
        var close = Stage.Add(new Button { Name = Stage.CloseButton, Position = new(x, y), Size = new(50) });
        // ShowPopup is given no position, so this tap has to come first to tell the stage where
        // the finger is.
        Tap(fingerX, fingerY);
        var popup = Stage.ShowPopup(new Component { Size = new(300, 200) });
        Assert.False(popup.BoundsInRoot().IntersectsWith(close.BoundsInRoot()));
        Assert.True(SKRect.Create(Stage.Root.Size.X, Stage.Root.Size.Y).Contains(popup.BoundsInRoot()));
    }

    [Fact]
    public void An_input_takes_typing_within_its_limits_until_it_loses_focus()
    {
        var input = Show("""<input name="input" w="200" h="40" max-length="4"/>""").Child<TextInput>("input");
        input.OnFocusLost.Set(() => heard.Add(input.Text));
        Tap(10, 10);
        Stage.Input.Compose("cheng");
        // The limit counts UTF-16 units and the line break is dropped: 1 for 城, 2 for the emoji
        // and 1 for 主 make 4, so 多 is refused. Left then steps before 主, and Backspace removes
        // both halves of the emoji at once, which leaves 城主.
        Stage.Input.Type("城\n😀主多");
        Stage.Input.Edit(EditKey.Left);
        Stage.Input.Edit(EditKey.Backspace);
        Tap(300, 200);
        Stage.Input.Type("后");
        Assert.Equal(["城主"], heard);
        Assert.Equal("城主", input.Text);
    }
}
