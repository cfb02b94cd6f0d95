namespace Spire.Ui.Pictures;

/// <summary>What an image shows: a still picture, or a clip of several frames.</summary>
public abstract class Picture(Artwork artwork) : IDrawing
{
    public Artwork Artwork { get; } = artwork;

    /// <summary>The natural size in design pixels.</summary>
    public Vector2 Size => Artwork.Size;

    public int Frames { get; protected init; } = 1;

    public float Fps { get; protected init; } = 12;

    /// <summary>The borders of a nine-slice picture, which keep their size when it is stretched.</summary>
    public SKRect? Slice { get; protected init; }

    public float Outline { get; } = Numbers.Read(artwork.Root, "data-outline", 0);

    IDrawing? whole;

    /// <summary>The items that an SVG file offers, by name: one picture, one clip, or all the clips of a rig.</summary>
    public static IEnumerable<(string Name, Picture Picture)> Read(string path, Func<PoseTable> poses)
    {
        string name = Path.GetFileNameWithoutExtension(path);
        string bare = Path.GetFileNameWithoutExtension(name);
        return Path.GetExtension(name) switch
        {
            ".clip" => [(bare, new LayerClip(new Artwork(path, layered: true)))],
            ".rig" => RigClip.ReadAll(new Artwork(path, layered: true), poses()).Select(clip => ($"{bare}_{clip.State}", (Picture)clip)),
            _ => [(name, new StillPicture(new Artwork(path, layered: false)))],
        };
    }

    /// <summary>The picture drawn whole at any size: for a nine-slice picture, without keeping its borders.</summary>
    public IDrawing Whole => whole ??= new WholePicture(this);

    public virtual float Overhang(Vector2 size) => 0;

    public virtual void Draw(SKCanvas canvas, int frame, Vector2 size) => DrawWhole(canvas, frame, size);

    protected void DrawWhole(SKCanvas canvas, int frame, Vector2 size)
    {
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        DrawLayers(canvas, Frames > 1 ? frame / (Frames - 1f) : 0);
    }

    protected abstract void DrawLayers(SKCanvas canvas, float progress);

    protected static void DrawFaded(SKCanvas canvas, SKPicture shapes, float alpha)
    {
        if (alpha <= 0) return;
        using var fade = alpha < 1 ? new SKPaint { Color = SKColors.White.WithAlpha((byte)(alpha * 255)) } : null;
        canvas.DrawPicture(shapes, fade);
    }

    sealed class WholePicture(Picture picture) : IDrawing
    {
        public float Outline => picture.Outline;

        public float Overhang(Vector2 size) => picture.Overhang(size);

        public void Draw(SKCanvas canvas, int frame, Vector2 size) => picture.DrawWhole(canvas, frame, size);
    }
}
