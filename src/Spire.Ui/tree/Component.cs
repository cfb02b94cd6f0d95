namespace Spire.Ui.Tree;

/// <summary>A node with children, usually built from a layout file.</summary>
public partial class Component : Node
{
    // Range circles and the like reach far beyond the component they belong to.
    const float CullMargin = 480;

    readonly List<Node> children = [];
    bool arranging;

    /// <summary>The layout it was built from, or "".</summary>
    public string PackageUrl { get; internal set; } = "";

    public override IReadOnlyList<Node> Nested => children;

    /// <summary>In drawing order. Copy it before a loop that adds, removes or reorders children.</summary>
    public IReadOnlyList<Node> Children => children;

    public int ChildCount => children.Count;

    public Flow? Flow { get; set; }

    public Scroller? Scroller { get; internal set; }

    /// <summary>Cuts off what reaches beyond its box.</summary>
    public bool Clips { get; set; }

    /// <summary>Takes its width or height from its row or column.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    internal override Vector2 ScrollShift => Scroller?.Position ?? default;

    public Node this[int index] => children[index];

    public int IndexOf(Node child) => children.IndexOf(child);

    /// <summary>Adds the node after all children of the same or a lower sorting order, taking it from its former parent.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        ObjectDisposedException.ThrowIf(child.IsDisposed, child);
        child.RemoveFromParent();
        child.Owner = this;
        Insert(child);
        ChildResized(child);
        child.RefreshStage();
        return child;
    }

    public void RemoveChild(Node child)
    {
        if (!children.Remove(child)) return;
        child.Owner = null;
        Arrange();
        child.RefreshStage();
    }

    public void DisposeChildren()
    {
        foreach (var child in children.ToArray()) child.Dispose();
    }

    /// <summary>Gives it the size of the root, now and whenever the window changes.</summary>
    public void MakeFullScreen()
    {
        var stretch = new Anchors.Axis(Far: 0, Stretch: true);
        (Position, Anchors) = (default, new Anchors { Horizontal = stretch, Vertical = stretch });
        Size = Stage.Root.Size;
    }

    /// <summary>Keeps it in the middle of its parent.</summary>
    public void KeepCentered()
    {
        Anchors = new Anchors { Horizontal = new(Centre: 0), Vertical = new(Centre: 0) };
        Parent?.ChildResized(this);
    }

    internal void Resort(Node child)
    {
        children.Remove(child);
        Insert(child);
        Arrange();
    }

    internal void ChildResized(Node child)
    {
        child.Anchors?.Apply(child, Size);
        Arrange();
    }

    internal void FitTo(Vector2 content) => Size = new(FitsWidth ? content.X : Width, FitsHeight ? content.Y : Height);

    internal void Arrange()
    {
        if (Flow == null || arranging) return;
        arranging = true;
        try
        {
            var content = ArrangeChildren(Flow);
            Scroller?.ContentSize = content;
        }
        finally
        {
            arranging = false;
        }
    }

    private protected virtual Vector2 ArrangeChildren(Flow flow) => flow.Arrange(this);

    protected override void Resized()
    {
        for (int i = 0; i < children.Count; i++) children[i].Anchors?.Apply(children[i], Size);
        Arrange();
    }

    protected override void DrawContent(Painter painter, in DrawState state)
    {
        if (Size != default && !Painter.Shows(state, Box, CullMargin)) return;
        var inner = Clips ? painter.ClipTo(state, Box) : state;
        if (Scroller != null) inner = inner with { Matrix = Matrix3x2.CreateTranslation(-Scroller.Position) * inner.Matrix };
        foreach (var child in children) child.Draw(painter, inner);
        Scroller?.DrawThumb(painter, state);
        if (Clips) painter.Canvas.Restore();
    }

    void Insert(Node child)
    {
        int at = children.Count;
        while (at > 0 && children[at - 1].SortingOrder > child.SortingOrder) at--;
        children.Insert(at, child);
    }
}
