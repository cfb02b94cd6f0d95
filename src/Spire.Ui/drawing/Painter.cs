using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Spire.Ui.Drawing;

/// <summary>What a node inherits when it is drawn. <paramref name="Matrix"/> maps its own coordinates to device pixels.</summary>
public readonly record struct DrawState(Matrix3x2 Matrix, float Alpha, bool Grayed, SKRect Clip);

/// <summary>Draws baked sprites: on whole pixels where it can, which is Skia's fast path without a GPU.</summary>
public sealed class Painter
{
    // The same looks take the square of the zoom in bytes, up to what memory allows.
    const long CacheBudget = 80 << 20, MostCacheBudget = 96 << 20;
    const double InPlaceMilliseconds = 3;
    const float LargestInPlace = 256 * 256, SmallestStretched = 128 * 128;
    const float LargestBake = 2048, ScaleTolerance = 0.002f;
    const int MostDeferred = 24, BytesAPixel = 4;

    readonly SpriteCache cache = new(CacheBudget);
    readonly SKPaint fade = new();
    readonly HashSet<SpriteKey> missing = [];
    readonly Baker baker = new();
    readonly Dictionary<(object Figure, Vector2 Size, float Zoom), SpriteKey> lastLooks = [];
    readonly Action<SpriteKey, Sprite> keep;
    bool gathers, defers;
    TimeSpan bakedInPlace;
    double inPlaceBudget;

    public Painter() => keep = Keep;

    public SKCanvas Canvas { get; private set; } = null!;

    public PaintCounts Counts { get; private set; }

    /// <summary>Device pixels per design pixel.</summary>
    public float Zoom { get; private set; }

    /// <summary>
    /// Starts a frame. A frame that has to bake more than a little leaves the rest for <see cref="BakeMissing"/>. A frame
    /// <paramref name="inPlay"/> follows one drawn a frame ago, and may leave a few new looks to the baker. A frame that is only
    /// <paramref name="recorded"/> costs little to draw again, so it bakes nothing on its own thread.
    /// </summary>
    public void Begin(SKCanvas canvas, float zoom, bool inPlay, bool recorded = false)
    {
        if (zoom != Zoom)
        {
            cache.Clear();
            cache.Budget = Math.Min(MostCacheBudget, (long)(CacheBudget * Math.Max(1, zoom * zoom)));
            lastLooks.Clear();
            baker.Forget();
        }
        (Canvas, Zoom, gathers, defers, bakedInPlace) = (canvas, zoom, true, inPlay, TimeSpan.Zero);
        inPlaceBudget = recorded ? 0 : InPlaceMilliseconds;
        Counts = Counts with { Frames = Counts.Frames + 1 };
        baker.TakeBaked(keep);
    }

    /// <summary>Draws the frame again on another canvas, after <see cref="BakeMissing"/>.</summary>
    public void Redraw(SKCanvas canvas) => Canvas = canvas;

    /// <summary>Readies the frame's looks. True when the frame must be drawn again, with all that it lacked.</summary>
    public bool BakeMissing()
    {
        gathers = false;
        bool deferred = defers;
        defers = false;
        if (missing.Count == 0) return false;
        // A few looks are missed for a frame, each drawn meanwhile as its clip's nearest baked frame; a screen's first frame
        // misses many, and is drawn once they are all baked.
        if (deferred && missing.Count <= MostDeferred)
        {
            Counts = Counts with { Deferred = Counts.Deferred + missing.Count };
            baker.Add(missing);
            missing.Clear();
            return false;
        }
        var keys = missing.ToArray();
        missing.Clear();
        var sprites = BakeAll(keys);
        for (int i = 0; i < keys.Length; i++) Add(keys[i], sprites[i]);
        Counts = Counts with { Waited = Counts.Waited + 1, BakedOnFrame = Counts.BakedOnFrame + keys.Length };
        // Beside the frames that follow, as it takes a millisecond or two.
        ThreadPool.UnsafeQueueUserWorkItem(static _ => NativeHeap.GiveBack(), null);
        return true;
    }

    Sprite[] BakeAll(SpriteKey[] keys)
    {
        var sprites = new Sprite[keys.Length];
        // The largest first, one at a time, so that no core is left with a screen-sized picture at the end.
        Array.Sort(keys, (a, b) => Area(b).CompareTo(Area(a)));
        var baking = Task.Run(() => Parallel.ForEach(Partitioner.Create(0, keys.Length, 1), range => sprites[range.Item1] = Sprite.Bake(keys[range.Item1])));
        // The cache forgets what makes room for them while they bake, not before: forgetting some hundreds of looks can take as
        // long as baking a window's backdrop.
        cache.MakeRoom((long)keys.Sum(key => Area(key)) * BytesAPixel);
        try
        {
            baking.GetAwaiter().GetResult();
        }
        catch (AggregateException failure) when (failure.InnerExceptions.Count > 0)
        {
            foreach (var sprite in sprites) sprite?.Dispose();
            ExceptionDispatchInfo.Throw(failure.InnerExceptions[0]);
        }
        return sprites;
    }

    public void End() => cache.EndFrame();

    public static SKRect Bounds(in Matrix3x2 matrix, SKRect box)
    {
        Vector2 a = Vector2.Transform(new(box.Left, box.Top), matrix), b = Vector2.Transform(new(box.Right, box.Top), matrix);
        Vector2 c = Vector2.Transform(new(box.Left, box.Bottom), matrix), d = b + c - a;
        Vector2 least = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), most = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new(least.X, least.Y, most.X, most.Y);
    }

    public static bool Shows(in DrawState state, SKRect box, float overhang = 0) =>
        Bounds(state.Matrix, SKRect.Inflate(box, overhang, overhang)).IntersectsWith(state.Clip);

    public static bool IsUpright(in Matrix3x2 matrix) => matrix.M12 == 0 && matrix.M21 == 0;

    /// <summary>False when the look is still being baked and left out of this frame.</summary>
    public bool Draw(in DrawState state, IDrawing drawing, int frame, SKRect box, SKColor tint)
    {
        var size = new Vector2(box.Width, box.Height);
        if (size.X <= 0 || size.Y <= 0 || !Shows(state, box, drawing.Overhang(size))) return true;
        var key = new SpriteKey(drawing, frame, size, Zoom, Mirrored: false, state.Grayed, tint);
        var matrix = state.Matrix;
        bool unscaled = Math.Abs(Math.Abs(matrix.M11) - Zoom) < ScaleTolerance && Math.Abs(matrix.M22 - Zoom) < ScaleTolerance;
        if (drawing is Picture { Slice: { } edges } sliced && Area(key) > SmallestStretched) return DrawSliced(state, key, sliced, edges, box, crisp: unscaled && IsUpright(matrix));
        if (unscaled && IsUpright(matrix)) return Blit(state, key with { Mirrored = matrix.M11 < 0 }, box);
        return DrawTransformed(state, key, box);
    }

    /// <summary>Lets the caller draw on <see cref="Canvas"/> in a node's own coordinates, until it calls Restore on it.</summary>
    public void Enter(in Matrix3x2 matrix)
    {
        Canvas.Save();
        Canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
    }

    /// <summary>Cuts drawing to a box until the caller calls Restore on <see cref="Canvas"/>.</summary>
    public DrawState ClipTo(in DrawState state, SKRect box)
    {
        var clip = SKRect.Intersect(state.Clip, Bounds(state.Matrix, box));
        Canvas.Save();
        Canvas.ClipRect(clip);
        return state with { Clip = clip };
    }

    // A screen's first frame can need a hundred bakes: the first few milliseconds of small ones are baked at once,
    // and past that the rest of the frame only gathers what it lacks, to be baked side by side.
    Sprite? Find(in SpriteKey key)
    {
        if (cache.TryGet(key, out var sprite)) return missing.Count == 0 || defers ? sprite : null;
        if (defers)
        {
            if (!baker.IsPending(key)) missing.Add(key);
            return Standby(key);
        }
        if (gathers && (missing.Count > 0 || bakedInPlace.TotalMilliseconds >= inPlaceBudget || Area(key) > LargestInPlace))
        {
            missing.Add(key);
            return null;
        }
        long start = Stopwatch.GetTimestamp();
        sprite = Sprite.Bake(key);
        bakedInPlace += Stopwatch.GetElapsedTime(start);
        Add(key, sprite);
        Counts = Counts with { BakedOnFrame = Counts.BakedOnFrame + 1 };
        return sprite;
    }

    // The frame before in a clip differs little from the one still in the oven; failing that, the figure's last look at that
    // size, in another pose, facing or flash, is better for a frame than a gap.
    Sprite? Standby(in SpriteKey key)
    {
        int frames = key.Drawing is Picture picture ? picture.Frames : 1;
        for (int step = 1; step < frames; step++)
            if (cache.TryGet(key with { Frame = (key.Frame + frames - step) % frames }, out var sprite)) return sprite;
        if (lastLooks.TryGetValue(FigureOf(key), out var last) && cache.TryGet(last, out var look)) return look;
        Counts = Counts with { Unshown = Counts.Unshown + 1 };
        return null;
    }

    void Keep(SpriteKey key, Sprite sprite)
    {
        if (cache.Contains(key))
        {
            sprite.Dispose();
            return;
        }
        sprite.BakedBeside = true;
        Add(key, sprite);
    }

    void Add(in SpriteKey key, Sprite sprite)
    {
        cache.Add(key, sprite);
        if (key.Drawing is Picture { Frames: > 1 }) lastLooks[FigureOf(key)] = key;
    }

    // The poses of one figure are clips of one artwork. Only clips are remembered, whose sizes are few.
    static (object, Vector2, float) FigureOf(in SpriteKey key) => (key.Drawing is Picture picture ? picture.Artwork : key.Drawing, key.Size, key.Zoom);

    static float Area(in SpriteKey key) => key.Size.X * key.Size.Y * key.Zoom * key.Zoom;

    bool Blit(in DrawState state, in SpriteKey key, SKRect box)
    {
        var sprite = Find(key);
        if (sprite?.Image == null) return sprite != null;
        var corner = Vector2.Transform(new(key.Mirrored ? box.Right : box.Left, box.Top), state.Matrix);
        float x = MathF.Floor(corner.X + 0.5f) + sprite.Area.Left, y = MathF.Floor(corner.Y + 0.5f) + sprite.Area.Top;
        Canvas.DrawImage(sprite.Image, x, y, SKSamplingOptions.Default, Fade(state.Alpha));
        return true;
    }

    bool DrawTransformed(in DrawState state, SpriteKey key, SKRect box)
    {
        // A turned picture that is also stretched, such as a beam, has a new length every frame: one bake serves them all.
        if (!IsUpright(state.Matrix) && key.Drawing is Picture { Slice: null } picture && IsStretched(picture, key.Size))
            key = key with { Size = picture.Size };
        bool enlarged = new Vector2(state.Matrix.M21, state.Matrix.M22).Length() > Zoom * 1.3f;
        if (enlarged && Math.Max(key.Size.X, key.Size.Y) * Zoom * 2 < LargestBake) key = key with { Zoom = Zoom * 2 };
        var sprite = Find(key);
        if (sprite?.Image == null) return sprite != null;
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(key.Size * key.Zoom));
        Enter(Matrix3x2.CreateScale(box.Width / pixels.X, box.Height / pixels.Y) * Matrix3x2.CreateTranslation(box.Left, box.Top) * state.Matrix);
        Canvas.DrawImage(sprite.Image, sprite.Area.Left, sprite.Area.Top, Sprite.Smooth, Fade(state.Alpha));
        Canvas.Restore();
        return true;
    }

    // A window's panel is mostly one colour: its own small picture is baked once and stretched as it is drawn, where a bake for each
    // size of window would cost megabytes and milliseconds. Its corners and edges keep their size, as in the picture. A bar or a
    // button is cheaper baked at its size, as any picture is, than stretched in every frame.
    bool DrawSliced(in DrawState state, SpriteKey key, Picture picture, SKRect edges, SKRect box, bool crisp)
    {
        float shrink = Math.Min(1, Math.Min(box.Width / (edges.Left + edges.Right), box.Height / (edges.Top + edges.Bottom)));
        var sprite = Find(key with { Drawing = picture.Whole, Size = picture.Size * shrink });
        if (sprite?.Image is not { } image) return sprite != null;
        // The source as baked, before its clear border was cut, and its middle in the pixels of what was kept.
        var baked = Vector2.Max(Vector2.One, Vector2.Round(picture.Size * shrink * Zoom));
        float scale = Zoom * shrink;
        var area = sprite.Area;
        var middle = new SKRectI(
            Math.Clamp((int)(edges.Left * scale) - area.Left, 0, image.Width - 1), Math.Clamp((int)(edges.Top * scale) - area.Top, 0, image.Height - 1),
            Math.Clamp((int)(baked.X - (int)(edges.Right * scale)) - area.Left, 1, image.Width),
            Math.Clamp((int)(baked.Y - (int)(edges.Bottom * scale)) - area.Top, 1, image.Height));
        if (middle.Width <= 0 || middle.Height <= 0) return true;
        SKRect Cut(SKRect whole) => new(whole.Left + area.Left, whole.Top + area.Top, whole.Right - (baked.X - area.Right), whole.Bottom - (baked.Y - area.Bottom));
        if (crisp)
        {
            // On whole pixels, where every slice lands on the picture's own pixels or a run of one colour.
            var corner = Vector2.Transform(new(box.Left, box.Top), state.Matrix);
            var whole = SKRect.Create(MathF.Floor(corner.X + 0.5f), MathF.Floor(corner.Y + 0.5f), MathF.Round(box.Width * Zoom), MathF.Round(box.Height * Zoom));
            Canvas.DrawImageNinePatch(image, middle, Cut(whole), SKFilterMode.Nearest, Fade(state.Alpha));
            return true;
        }
        Enter(Matrix3x2.CreateScale(1 / Zoom) * state.Matrix);
        Canvas.DrawImageNinePatch(image, middle, Cut(SKRect.Create(box.Left * Zoom, box.Top * Zoom, box.Width * Zoom, box.Height * Zoom)), SKFilterMode.Linear, Fade(state.Alpha));
        Canvas.Restore();
        return true;
    }

    static bool IsStretched(Picture picture, Vector2 size) => Math.Abs(size.X / size.Y - picture.Size.X / picture.Size.Y) > 0.01f;

    SKPaint? Fade(float alpha)
    {
        if (alpha >= 1) return null;
        fade.Color = SKColors.White.WithAlpha((byte)(alpha * 255));
        return fade;
    }
}
