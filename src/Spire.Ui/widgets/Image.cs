namespace Spire.Ui.Widgets;

/// <summary>How a picture is sized in its image's box. Nine-slice pictures always stretch.</summary>
public enum Fit { Contain, Stretch, Cover, None, Tile }

public enum FillDirection { Right, Up, Down, Clockwise }

/// <summary>Shows whatever a URL names: a picture, a clip, or a component that it builds and holds.</summary>
public class Image : Node
{
    static readonly Vector2 Middle = new(0.5f);

    Node[] content = [];
    ClipPlayer? player;
    string url = "";

    /// <summary>The URL; "" shows nothing. Another clip starts at its first frame.</summary>
    public override string Icon
    {
        get => url;
        set
        {
            if (url == value && Content?.IsDisposed != true) return;
            url = value;
            Load();
        }
    }

    public Picture? Picture { get; private set; }

    public Component? Content => content is [Component held] ? held : null;

    public override IReadOnlyList<Node> Nested => content;

    public Fit Fit { get; set; }

    /// <summary>The point of the picture that meets the same point of the box, in fractions; the middle by default.</summary>
    public Vector2 Alignment { get; set; } = Middle;

    /// <summary>Where in its box the picture is drawn; the box itself when it shows none.</summary>
    public SKRect PictureBox => Picture == null ? Box : Place(Picture.Size, Picture.Slice != null ? Fit.Stretch : Fit);

    /// <summary>Takes the natural size of whatever it shows.</summary>
    public bool AutoSize { get; set; }

    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>The part that shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Counted from 0.</summary>
    public int Frame { get; set => field = Math.Clamp(value, 0, FrameCount - 1); }

    public int FrameCount => Picture?.Frames ?? 1;

    public bool Playing
    {
        get;
        set
        {
            field = value;
            RefreshPlayer(restart: false);
        }
    } = true;

    /// <summary>False stops on the last frame and raises <see cref="OnPlayEnd"/>.</summary>
    public bool Loops { get; set; } = true;

    public UiEvent OnPlayEnd => Event(UiEventKind.PlayEnd);

    /// <summary>Plays from the first frame to the last and stays there. Set <see cref="Loops"/> to loop again.</summary>
    public void PlayOnce(Action? onEnd = null)
    {
        if (onEnd != null) OnPlayEnd.Set(onEnd);
        (Loops, Frame, Playing) = (false, 0, true);
        RefreshPlayer(restart: true);
    }

    internal void NextFrame()
    {
        if (Loops || Frame < FrameCount - 1)
        {
            Frame = (Frame + 1) % FrameCount;
            return;
        }
        Playing = false;
        OnPlayEnd.Raise(this);
    }

    protected override void Resized() => PlaceContent();

    protected override void DrawContent(Painter painter, in DrawState state)
    {
        Content?.Draw(painter, state);
        if (Picture == null || FillAmount <= 0) return;
        bool cut = FillAmount < 1 || Fit is Fit.Cover or Fit.Tile;
        var inner = cut ? Cut(painter, state) : state;
        if (Fit == Fit.Tile) DrawTiles(painter, inner, Picture);
        else painter.Draw(inner, Picture, Frame, Place(Picture.Size, Picture.Slice != null ? Fit.Stretch : Fit), Tint);
        if (cut) painter.Canvas.Restore();
    }

    private protected override void StageChanged() => RefreshPlayer(restart: false);

    void Load()
    {
        Content?.Dispose();
        (content, Picture, Frame) = ([], null, 0);
        object? item = url == "" ? null : Packages.Find(url);
        if (item is Picture picture) Picture = picture;
        else if (item != null) Hold(Packages.Create(url));
        else if (url != "") Log.Error($"{this} shows {url}, which does not exist.");
        if (AutoSize) Size = Picture?.Size ?? Content?.Size ?? Size;
        PlaceContent();
        Content?.RefreshStage();
        RefreshPlayer(restart: true);
    }

    void Hold(Component component) => (content, component.Owner) = ([component], this);

    void PlaceContent()
    {
        if (Content is not { } held) return;
        if (Fit == Fit.Stretch) held.Size = Size;
        held.Position = (Size - held.Size) * Alignment;
    }

    void RefreshPlayer(bool restart)
    {
        if (FrameCount > 1 || !Loops) player ??= new(this);
        player?.Refresh(restart);
    }

    SKRect Place(Vector2 natural, Fit fit)
    {
        var ratio = Size / natural;
        var size = fit switch
        {
            Fit.Stretch => Size,
            Fit.Contain => natural * Math.Min(ratio.X, ratio.Y),
            Fit.Cover => natural * Math.Max(ratio.X, ratio.Y),
            _ => natural,
        };
        var corner = (Size - size) * Alignment;
        return SKRect.Create(corner.X, corner.Y, size.X, size.Y);
    }

    DrawState Cut(Painter painter, in DrawState state)
    {
        float part = Math.Min(FillAmount, 1);
        var inner = painter.ClipTo(state, FillDirection switch
        {
            FillDirection.Right => SKRect.Create(Width * part, Height),
            FillDirection.Down => SKRect.Create(Width, Height * part),
            FillDirection.Up => new(0, Height * (1 - part), Width, Height),
            _ => Box,
        });
        if (FillDirection == FillDirection.Clockwise && part < 1) CutWedge(painter.Canvas, Painter.Bounds(state.Matrix, Box), part);
        return inner;
    }

    static void CutWedge(SKCanvas canvas, SKRect box, float part)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.MidX, box.MidY);
        builder.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * part, forceMoveTo: false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }

    // Each tile is a little too large, so that rounding to whole pixels opens no seam.
    void DrawTiles(Painter painter, in DrawState state, Picture picture)
    {
        if (!Matrix3x2.Invert(state.Matrix, out var inverse)) return;
        var seen = SKRect.Intersect(Box, Painter.Bounds(inverse, state.Clip));
        var (step, tile) = (picture.Size, Vector2.Round(picture.Size * painter.Zoom + new Vector2(0.499f)) / painter.Zoom);
        for (float y = MathF.Floor(seen.Top / step.Y) * step.Y; y < seen.Bottom; y += step.Y)
            for (float x = MathF.Floor(seen.Left / step.X) * step.X; x < seen.Right; x += step.X)
            {
                var moved = state with { Matrix = Matrix3x2.CreateTranslation(x, y) * state.Matrix };
                painter.Draw(moved, picture, Frame, SKRect.Create(tile.X, tile.Y), Tint);
            }
    }
}
