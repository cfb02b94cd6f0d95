/*
 * Follows one touch from press to release and raises UI events on the nodes beneath it, in root
 * coordinates, which are the host's points divided by the stage's zoom. PointerDown records the
 * chain of nodes under the finger, PointerMove decides once per touch whether it becomes a scroll
 * or a drag, and PointerUp ends it in a drop, a click or neither. Release lets go of the nodes,
 * the scroller and the drag icon, while the last tap is kept across touches to tell a double tap.
 */
namespace Spire.Ui.Input;

/// <summary>Turns the host's input into touches, clicks, scrolling, drags and typing.</summary>
public sealed class Pointer : IInput
{
    const float DragThreshold = 10, WheelStep = 90, DoubleTapSeconds = 0.35f, DragIconSize = 96;

    /// <summary>
    /// The pressed node first, then its owners outwards; empty between touches and when a press
    /// hits nothing.
    /// </summary>
    readonly List<Node> touched = [];
    Vector2 start;
    bool moved, clickCancelled;
    Scroller? scrolling;
    (Image Icon, object? Data)? drag;
    (Node? Target, double Time) lastTap;

    /// <summary>Where the finger is or last was, in root coordinates.</summary>
    public Vector2 Position { get; private set; }

    public void PointerDown(Vector2 point)
    {
        (Position, start, moved, clickCancelled) = (point / Stage.Zoom, point / Stage.Zoom, false, false);
        var target = Stage.HitTest(Position);
        // A press that arrives before the last one was released drops whatever that one held.
        Release();
        for (var node = target; node != null; node = node.Owner) touched.Add(node);
        if (target != TextInput.Focused) TextInput.Focused?.Blur();
        Stage.ClosePopupsOutside(target);
        foreach (var node in touched) (node as Component)?.Scroller?.Stop();
        touched.OfType<Button>().FirstOrDefault()?.IsPressed = true;
        Bubble(UiEventKind.TouchBegin);
    }

    public void PointerMove(Vector2 point)
    {
        var step = point / Stage.Zoom - Position;
        Position = point / Stage.Zoom;
        if (touched.Count == 0 || step == default) return;
        // True for one move per touch. From a start at x 100, a move to 104 does nothing yet; the
        // next, to 112, sets off and scrolls by the full 12, so the list catches up with the
        // finger.
        bool setsOff = !moved && Vector2.Distance(Position, start) >= DragThreshold;
        moved |= setsOff;
        if (!moved) return;
        Bubble(UiEventKind.TouchMove);
        if (setsOff) BeginGesture();
        scrolling?.DragBy(setsOff ? Position - start : step);
        drag?.Icon.Position = Position;
    }

    public void PointerUp(Vector2 point)
    {
        // This last step may itself set off a drag, so it comes before the drag is read.
        PointerMove(point);
        var dropped = drag;
        var under = Stage.HitTest(Position);
        Bubble(UiEventKind.TouchEnd);
        // The click starts at the innermost pressed node that also holds what is under the finger
        // now, so sliding from a button's label to its edge can still click the button. It is an
        // array because Release empties the list.
        var clicked = clickCancelled ? [] : touched.SkipWhile(node => under?.IsInside(node) != true).ToArray();
        Release();
        if (dropped != null) Drop(under, dropped.Value.Data);
        else if (clicked.Length > 0) Click(clicked);
    }

    public void Wheel(Vector2 point, Vector2 notches)
    {
        for (var node = Stage.HitTest(point / Stage.Zoom); node != null; node = node.Owner)
            if (node is Component { Scroller: { } scroller } && scroller.Wheel(notches * WheelStep)) return;
    }

    public void Type(string text) => TextInput.Focused?.Insert(text);

    public void Compose(string text) => TextInput.Focused?.Compose(text);

    public void Edit(EditKey key) => TextInput.Focused?.Edit(key);

    internal void StartDrag(string icon, object? data)
    {
        drag?.Icon.Dispose();
        // Not touchable, so that the hit test on release can find the node beneath the icon.
        var image = new Image
        {
            Size = new(DragIconSize), Icon = icon, Pivot = new(0.5f), PivotAsAnchor = true, Position = Position,
            Touchable = false, SortingOrder = int.MaxValue,
        };
        drag = (Stage.Add(image), data);
    }

    // A draggable cell in a scrolling list is dragged, unless the finger runs along a direction in which the list can move.
    void BeginGesture()
    {
        var direction = Position - start;
        scrolling = touched.Select(node => (node as Component)?.Scroller).FirstOrDefault(scroller => scroller?.Follows(direction) == true);
        var draggable = scrolling == null ? touched.Find(node => node is { Draggable: true, OnStage: true }) : null;
        draggable?.Raise(UiEventKind.DragStart, new(draggable) { Position = Position });
        // Unless something made use of the movement, a finger that strayed past the threshold
        // still clicks.
        clickCancelled = scrolling != null || draggable != null || touched.Exists(node => node.Listens(UiEventKind.TouchMove));
        if (clickCancelled) Unpress();
    }

    void Click(Node[] chain)
    {
        bool twice = lastTap.Target == chain[0] && GameTime.Real - lastTap.Time < DoubleTapSeconds;
        // Forgotten after a double tap: of taps at 0, 0.2 and 0.4 seconds, the second is double
        // and the third starts afresh.
        lastTap = (twice ? null : chain[0], GameTime.Real);
        if (!chain[0].OnStage) return;
        var args = new UiEventArgs(chain[0]) { Position = Position, IsDoubleTap = twice };
        if (chain.Any(node => node is Button)) Button.PlayClickSound();
        foreach (var node in chain.TakeWhile(_ => !args.Stopped)) node.Click(args);
    }

    void Drop(Node? under, object? data)
    {
        var target = under;
        while (target != null && !target.Listens(UiEventKind.Drop)) target = target.Owner;
        target?.Raise(UiEventKind.Drop, new(under!) { Position = Position, Data = data });
    }

    void Bubble(UiEventKind kind)
    {
        if (touched.Count == 0) return;
        var args = new UiEventArgs(touched[0]) { Position = Position };
        // A handler may dispose of nodes further along the chain, and those are passed over.
        for (int i = 0; i < touched.Count && !args.Stopped; i++)
            if (!touched[i].IsDisposed) touched[i].Raise(kind, args);
    }

    void Unpress()
    {
        foreach (var node in touched) (node as Button)?.IsPressed = false;
    }

    void Release()
    {
        // Comes before the clearing, since it walks the same list.
        Unpress();
        touched.Clear();
        scrolling?.Release();
        drag?.Icon.Dispose();
        (scrolling, drag) = (null, null);
    }
}
