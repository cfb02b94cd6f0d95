using System.Buffers;

namespace Spire.Ui.Tree;

/// <summary>One object of the display tree: where it is, whether it shows, and how long it lives.</summary>
public abstract partial class Node : IDisposable
{
    Vector2 size;

    public string Name { get; set; } = "";

    /// <summary>Whatever the screen wants to remember on this object.</summary>
    public object? Data { get; set; }

    /// <summary>The component or loader that holds this node.</summary>
    public Node? Owner { get; internal set; }

    public Component? Parent => Owner as Component;

    public bool IsDisposed { get; private set; }

    /// <summary>Under the root, with no page hiding it or anything above it.</summary>
    public bool OnStage { get; private set; }

    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>A shift on top of the position, so that transitions never fight the layout.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Size
    {
        get => size;
        set
        {
            if (size == value) return;
            size = value;
            Resized();
            Parent?.ChildResized(this);
        }
    }

    public float Width { get => size.X; set => Size = size with { X = value }; }

    public float Height { get => size.Y; set => Size = size with { Y = value }; }

    /// <summary>A negative factor mirrors. Other factors than 1 draw slower and softer than a change of size.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    public float ScaleX { get => Scale.X; set => Scale = Scale with { X = value }; }

    public float ScaleY { get => Scale.Y; set => Scale = Scale with { Y = value }; }

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The point that scale and rotation keep still, as fractions of the size.</summary>
    public Vector2 Pivot { get; set; }

    /// <summary>Makes the position that of the pivot and not of the top-left corner.</summary>
    public bool PivotAsAnchor { get; set; }

    public float Alpha { get; set; } = 1;

    public bool Grayed { get; set; }

    public bool Visible
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Parent?.Arrange();
        }
    } = true;

    /// <summary>Visible, and not hidden by a controller's page.</summary>
    public bool IsShown => Visible && !HiddenByPage;

    /// <summary>Higher orders come later among the parent's children, and so on top.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Parent?.Resort(this);
        }
    }

    /// <summary>The text of a text field, or of a component's child "title".</summary>
    public virtual string Text { get => ""; set => throw Lacks("text"); }

    /// <summary>The URL that an image shows, or that of a component's child "icon".</summary>
    public virtual string Icon { get => ""; set => throw Lacks("icon"); }

    /// <summary>The names from the root down to this node; a node without a name goes by its index.</summary>
    public string Path => Owner?.Owner == null ? PathName : $"{Owner.Path}/{PathName}";

    public Vector2 Center => Position + (PivotAsAnchor ? new Vector2(0.5f) - Pivot : new Vector2(0.5f)) * size;

    public SKRect Box => SKRect.Create(size.X, size.Y);

    /// <summary>The children of a component, or what a loader holds.</summary>
    public virtual IReadOnlyList<Node> Nested => [];

    internal Anchors? Anchors { get; set; }

    internal Restyling? Restyling { get; set; }

    internal bool HiddenByPage
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Parent?.Arrange();
            RefreshStage();
        }
    }

    /// <summary>From this node's coordinates to its owner's.</summary>
    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var pivot = Pivot * size;
            var corner = Position + Offset - (PivotAsAnchor ? pivot : default);
            if (Rotation == 0 && Scale == Vector2.One) return Matrix3x2.CreateTranslation(corner);
            var matrix = Matrix3x2.CreateScale(Scale, pivot);
            if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot);
            matrix.Translation += corner;
            return matrix;
        }
    }

    /// <summary>How far the nested nodes are scrolled.</summary>
    internal virtual Vector2 ScrollShift => default;

    Matrix3x2 RootMatrix => Owner == null ? LocalMatrix : LocalMatrix * Matrix3x2.CreateTranslation(-Owner.ScrollShift) * Owner.RootMatrix;

    string PathName => Name != "" ? Name : (Parent?.IndexOf(this) ?? 0).ToString(Formats.Culture);

    /// <summary>Sets a {variable} of a text field, or of a component's child "title".</summary>
    public virtual Node SetVar(string name, object? value) => throw Lacks("text");

    public Vector2 LocalToRoot(Vector2 point) => Vector2.Transform(point, RootMatrix);

    public Vector2 RootToLocal(Vector2 point) => Matrix3x2.Invert(RootMatrix, out var inverse) ? Vector2.Transform(point, inverse) : point;

    public SKRect BoundsInRoot() => BoundsInRoot(Box);

    /// <summary>A box of the node's own, such as where a text's words are drawn, in root coordinates.</summary>
    public SKRect BoundsInRoot(SKRect local) => Painter.Bounds(RootMatrix, local);

    public Vector2 CenterInRoot() => LocalToRoot(size / 2);

    /// <summary>True for the node itself too.</summary>
    public bool IsInside(Node other) => this == other || (Owner?.IsInside(other) ?? false);

    /// <summary>This node and all below it, in drawing order.</summary>
    public IEnumerable<Node> Descendants(bool shownOnly = false)
    {
        if (shownOnly && !IsShown) yield break;
        yield return this;
        // The way down to the node at hand, with the next child to visit at each level: as deep as the tree, not as wide.
        var way = new Stack<(Node Node, int Next)>();
        way.Push((this, 0));
        while (way.TryPop(out var at))
        {
            var nested = at.Node.Nested;
            if (at.Next >= nested.Count) continue;
            way.Push((at.Node, at.Next + 1));
            var child = nested[at.Next];
            if (shownOnly && !child.IsShown) continue;
            yield return child;
            way.Push((child, 0));
        }
    }

    public void RemoveFromParent() => Parent?.RemoveChild(this);

    /// <summary>Takes the node off the stage for good, with its tweens and transitions. Safe inside its own handlers, and twice.</summary>
    public void Dispose()
    {
        if (IsDisposed) return;
        MarkDisposed();
        RemoveFromParent();
        RefreshStage();
    }

    public override string ToString() => $"{GetType().Name} {Path}";

    internal void Draw(Painter painter, in DrawState outer)
    {
        if (!IsShown || Alpha <= 0) return;
        DrawContent(painter, new(LocalMatrix * outer.Matrix, outer.Alpha * Alpha, outer.Grayed || Grayed, outer.Clip));
    }

    internal void RefreshStage()
    {
        bool onStage = !IsDisposed && !HiddenByPage && (Owner?.OnStage ?? this == Stage.Root);
        if (onStage == OnStage) return;
        OnStage = onStage;
        StageChanged();
        events?[(int)(onStage ? UiEventKind.Added : UiEventKind.Removed)]?.Raise(this);
        // A copy, because handlers add and remove children; a lent one, as a screen's thousands of nodes come and go at once.
        var nested = Nested;
        int count = nested.Count;
        if (count == 0) return;
        var copy = ArrayPool<Node>.Shared.Rent(count);
        try
        {
            for (int i = 0; i < count; i++) copy[i] = nested[i];
            for (int i = 0; i < count; i++) copy[i].RefreshStage();
        }
        finally
        {
            ArrayPool<Node>.Shared.Return(copy, clearArray: true);
        }
    }

    /// <summary>Draws in the node's own coordinates.</summary>
    protected abstract void DrawContent(Painter painter, in DrawState state);

    protected virtual void Resized() { }

    private protected virtual void StageChanged() { }

    private protected InvalidOperationException Lacks(string what) => new($"{this} has no {what}.");

    void MarkDisposed()
    {
        IsDisposed = true;
        for (int i = 0; i < Nested.Count; i++) Nested[i].MarkDisposed();
    }
}
