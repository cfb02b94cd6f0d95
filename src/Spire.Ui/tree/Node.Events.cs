namespace Spire.Ui.Tree;

public abstract partial class Node
{
    UiEvent?[]? events;

    /// <summary>False makes taps pass through this node and everything in it.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>Stops taps even with no handler. Other nodes are hit only when they listen, so decoration never gets in the way.</summary>
    public bool Opaque { get; set; }

    /// <summary>Raises <see cref="OnDragStart"/> when the finger moves off; the handler calls <see cref="Stage.StartDrag"/>.</summary>
    public bool Draggable { get; set; }

    /// <summary>Bubbles up from the node that was tapped.</summary>
    public UiEvent OnClick => Event(UiEventKind.Click);

    public UiEvent OnTouchBegin => Event(UiEventKind.TouchBegin);

    /// <summary>Reaches the nodes that the touch began on, wherever the finger goes. So does <see cref="OnTouchEnd"/>.</summary>
    public UiEvent OnTouchMove => Event(UiEventKind.TouchMove);

    public UiEvent OnTouchEnd => Event(UiEventKind.TouchEnd);

    public UiEvent OnDragStart => Event(UiEventKind.DragStart);

    /// <summary>Goes to the innermost listening node under the finger, with the drag's data.</summary>
    public UiEvent OnDrop => Event(UiEventKind.Drop);

    public UiEvent OnAdded => Event(UiEventKind.Added);

    public UiEvent OnRemoved => Event(UiEventKind.Removed);

    /// <summary>Whether a tap on this node's own box ends here.</summary>
    public bool TakesTaps => Opaque || Draggable || Listens(UiEventKind.Click) || Listens(UiEventKind.TouchBegin)
        || Listens(UiEventKind.TouchMove) || Listens(UiEventKind.TouchEnd) || Listens(UiEventKind.Drop);

    /// <summary>Clicks this node alone, from code: nothing bubbles.</summary>
    public void PerformClick() => Click(new UiEventArgs(this) { Position = CenterInRoot() });

    internal bool Listens(UiEventKind kind) => events?[(int)kind]?.HasHandlers ?? false;

    internal void Raise(UiEventKind kind, UiEventArgs args) => events?[(int)kind]?.Raise(this, args);

    internal void Click(UiEventArgs args)
    {
        var list = Parent as ListView;
        Clicked();
        list?.SelectTapped(this);
        Raise(UiEventKind.Click, args);
        list?.Raise(UiEventKind.ItemClick, args with { Data = this });
    }

    /// <summary>The topmost node that takes a tap at a point of the owner's coordinates.</summary>
    internal Node? HitTest(Vector2 outer)
    {
        if (!IsShown || !Touchable || !Matrix3x2.Invert(LocalMatrix, out var inverse)) return null;
        var point = Vector2.Transform(outer, inverse);
        bool inside = Box.Contains(point.X, point.Y);
        if (!inside && this is Component { Clips: true }) return null;
        for (int i = Nested.Count - 1; i >= 0; i--)
            if (Nested[i].HitTest(point + ScrollShift) is { } hit) return hit;
        return inside && TakesTaps ? this : null;
    }

    /// <summary>Remembers the handlers that construction set, which are the only ones a pooled item keeps.</summary>
    internal void KeepHandlers()
    {
        foreach (var uiEvent in events ?? []) uiEvent?.Keep();
    }

    internal void DropLaterHandlers()
    {
        foreach (var uiEvent in events ?? []) uiEvent?.Revert();
    }

    private protected virtual void Clicked() { }

    private protected UiEvent Event(UiEventKind kind) => (events ??= new UiEvent?[(int)UiEventKind.Count])[(int)kind] ??= new();
}
