namespace Spire.Ui;

/// <summary>The root of the display tree, with its popups and modal windows.</summary>
public static class Stage
{
    /// <summary>The root is at least this large; a window of another shape adds room on one axis.</summary>
    public static readonly Vector2 DesignSize = new(1334, 750);

    /// <summary>The veil behind a window.</summary>
    public static readonly SKColor Dim = 0xa0201408;

    const float PopupMargin = 12;

    /// <summary>The name of the button that closes a window; popups keep clear of it.</summary>
    public const string CloseButton = "Button_close";

    static readonly Painter Painter = new();
    static readonly Bands FrameBands = new();

    static readonly List<Node> Popups = [];

    // A frame drawn right after the one before is in play, and need not wait for a new look: see Painter.Begin.
    static long advances, drawnAt = long.MinValue;

    // The pixels of the last surface drawn on, which is the same in every frame.
    static SKSurface? surface;
    static SKPixmap? pixels;

    static Stage() => Reset();

    public static Component Root { get; private set; } = null!;

    public static Pointer Input { get; private set; } = null!;

    /// <summary>Device pixels per design pixel.</summary>
    public static float Zoom { get; private set; }

    public static PaintCounts PaintCounts => Painter.Counts;

    /// <summary>An empty stage of the design size. Nothing on the old one is told.</summary>
    public static void Reset()
    {
        TextInput.Forget();
        Animated.StopAll();
        Popups.Clear();
        drawnAt = long.MinValue;
        (Root, Input, Zoom) = (new Component { Size = DesignSize }, new Pointer(), 1);
        Root.RefreshStage();
    }

    public static void Resize(int pixelWidth, int pixelHeight)
    {
        if (pixelWidth <= 0 || pixelHeight <= 0) return;
        Zoom = Math.Min(pixelWidth / DesignSize.X, pixelHeight / DesignSize.Y);
        Root.Size = new Vector2(pixelWidth, pixelHeight) / Zoom;
    }

    public static T Add<T>(T node) where T : Node => Root.AddChild(node);

    /// <summary>Takes down everything on the stage, and lets go of it now rather than with the next frame.</summary>
    public static void Clear()
    {
        Root.DisposeChildren();
        Animated.ForgetStopped();
    }

    /// <summary>Moves clips, tweens, transitions and scrolling on by this frame's game time, drawn or not.</summary>
    public static void Advance()
    {
        advances++;
        Animated.AdvanceAll(GameTime.Delta);
    }

    /// <summary>Draws the stage. On a surface in memory, the frame is filled on several cores.</summary>
    public static void Draw(SKCanvas canvas)
    {
        bool inPlay = advances == drawnAt + 1;
        drawnAt = advances;
        var target = canvas.TotalMatrix.IsIdentity ? PixelsOf(canvas.Surface) : null;
        if (target != null && Bands.Suit(target.Height)) DrawInBands(target, inPlay);
        else DrawOn(canvas, inPlay);
    }

    static SKPixmap? PixelsOf(SKSurface? now)
    {
        if (now != surface)
        {
            pixels?.Dispose();
            (surface, pixels) = (now, now?.PeekPixels());
        }
        return pixels;
    }

    static void DrawOn(SKCanvas canvas, bool inPlay)
    {
        var window = SKRect.Create(Root.Width * Zoom, Root.Height * Zoom);
        int saved = canvas.Save();
        Painter.Begin(canvas, Zoom, inPlay);
        try
        {
            do DrawTree(canvas, window);
            while (Painter.BakeMissing());
        }
        finally
        {
            canvas.RestoreToCount(saved);
            Painter.End();
        }
    }

    static void DrawInBands(SKPixmap target, bool inPlay)
    {
        var window = SKRect.Create(Root.Width * Zoom, Root.Height * Zoom);
        Painter.Begin(FrameBands.Record(window), Zoom, inPlay, recorded: true);
        try
        {
            DrawTree(Painter.Canvas, window);
            while (Painter.BakeMissing())
            {
                FrameBands.Discard();
                Painter.Redraw(FrameBands.Record(window));
                DrawTree(Painter.Canvas, window);
            }
            FrameBands.Play(target);
        }
        finally
        {
            Painter.End();
        }
    }

    static void DrawTree(SKCanvas canvas, SKRect window)
    {
        canvas.Clear(Sprite.Ink);
        Root.Draw(Painter, new(Matrix3x2.CreateScale(Zoom), 1, false, window));
    }

    /// <summary>The node that a tap at this point of the root would reach.</summary>
    public static Node? HitTest(Vector2 point) => Root.HitTest(point);

    /// <summary>
    /// Shows a node until the next tap outside it disposes it: beside the finger, unless its layout anchors it. One that is
    /// anchored is a window of its own, and stands on a veil that takes that tap.
    /// </summary>
    public static T ShowPopup<T>(T popup) where T : Node
    {
        popup.Opaque = true;
        if (popup.Anchors != null) Veil(popup);
        Add(popup);
        if (popup.Anchors == null) PlaceBesideFinger(popup);
        Popups.Add(popup);
        return popup;
    }

    /// <summary>Whether the node was shown by <see cref="ShowPopup"/> and is still open.</summary>
    public static bool IsPopup(Node node) => Popups.Contains(node) && node.OnStage;

    /// <summary>Shows a component in the middle of a veil that blocks the screen. Disposing the component ends it.</summary>
    public static T ShowModal<T>(T content) where T : Component
    {
        var window = new Component { Name = "modal", Opaque = true };
        window.MakeFullScreen();
        window.AddChild(new Box { Fill = Dim, Anchors = window.Anchors });
        if (content.Anchors == null) content.KeepCentered();
        window.AddChild(content).OnRemoved.Add(window.Dispose);
        Add(window);
        return content;
    }

    /// <summary>From a drag-start handler: the icon follows the finger, and the data goes to the node that it is dropped on.</summary>
    public static void StartDrag(string icon, object? data) => Input.StartDrag(icon, data);

    // A tap on a window that a popup opened lies above that popup and leaves it open.
    internal static void ClosePopupsOutside(Node? tapped)
    {
        Popups.RemoveAll(popup => !popup.OnStage);
        while (tapped?.Owner is { } owner && owner != Root) tapped = owner;
        int tappedLayer = tapped == null ? -1 : Root.IndexOf(tapped);
        foreach (var popup in Popups.Where(popup => Root.IndexOf(popup) > tappedLayer).Reverse().ToList()) popup.Dispose();
    }

    static void Veil(Node popup)
    {
        var veil = new Component { Name = "veil", Opaque = true };
        veil.MakeFullScreen();
        veil.AddChild(new Box { Fill = Dim, Anchors = veil.Anchors });
        popup.OnRemoved.Add(veil.Dispose);
        Add(veil);
    }

    static void PlaceBesideFinger(Node popup)
    {
        var finger = Input.Position;
        var limit = Root.Size - popup.Size - new Vector2(PopupMargin);
        float x = finger.X + 2 * PopupMargin <= limit.X ? finger.X + 2 * PopupMargin : finger.X - 2 * PopupMargin - popup.Width;
        popup.Position = Vector2.Max(new(PopupMargin), Vector2.Min(limit, new(x, finger.Y - popup.Height / 2)));
        foreach (var close in Root.Descendants(shownOnly: true).Where(node => node.Name == CloseButton && !node.IsInside(popup)))
            StepAside(popup, close.BoundsInRoot(), limit);
    }

    // A tip must not hide the way out of the window under it: it goes below the close button, or else to its left.
    static void StepAside(Node popup, SKRect close, Vector2 limit)
    {
        close.Inflate(PopupMargin / 2, PopupMargin / 2);
        if (!SKRect.Create(popup.Position.X, popup.Position.Y, popup.Width, popup.Height).IntersectsWith(close)) return;
        if (close.Bottom <= limit.Y) popup.Y = close.Bottom;
        else popup.X = Math.Max(PopupMargin, close.Left - popup.Width);
    }
}
