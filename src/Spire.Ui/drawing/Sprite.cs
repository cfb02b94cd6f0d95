using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Spire.Ui.Drawing;

/// <summary>One look of a drawing at one size. <paramref name="Zoom"/> is device pixels per design pixel.</summary>
public readonly record struct SpriteKey(IDrawing Drawing, int Frame, Vector2 Size, float Zoom, bool Mirrored, bool Grayed, SKColor Tint);

/// <summary>A baked drawing, cut down to the pixels that show. <see cref="Area"/> is relative to the corner of its box.</summary>
public sealed class Sprite : IDisposable
{
    public static readonly SKColor Ink = 0xff3b2416;
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    const long BandBytes = 256 << 10;

    static readonly SKColorFilter GrayFilter = SKColorFilter.CreateColorMatrix(
        [.27f, .53f, .1f, 0, .08f, .27f, .53f, .1f, 0, .08f, .27f, .53f, .1f, 0, .08f, 0, 0, 0, 1, 0]);

    /// <summary>Null when nothing shows.</summary>
    public SKImage? Image { get; private init; }

    public SKRectI Area { get; private init; }

    public int Bytes => Area.Width * Area.Height * 4;

    /// <summary>How long it took to bake, which is what forgetting it would cost. Tests set it, so as not to hang on the clock.</summary>
    public double BakeMilliseconds { get; set; }

    /// <summary>Baked beside the frames, so that baking it again would hold no frame up.</summary>
    internal bool BakedBeside { get; set; }

    internal long LastUsed { get; set; }

    internal double Worth { get; set; }

    public static Sprite Bake(in SpriteKey key)
    {
        long start = Stopwatch.GetTimestamp();
        var sprite = BakeUntimed(key);
        sprite.BakeMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return sprite;
    }

    static Sprite BakeUntimed(in SpriteKey key)
    {
        int margin = (int)MathF.Ceiling((key.Drawing.Overhang(key.Size) + key.Drawing.Outline) * key.Zoom);
        var box = Vector2.Max(Vector2.One, Vector2.Round(key.Size * key.Zoom));
        var pixels = new SKBitmap(new SKImageInfo((int)box.X + 2 * margin, (int)box.Y + 2 * margin, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        try
        {
            Paint(pixels, key, box, margin);
            return Trim(pixels, margin);
        }
        catch
        {
            pixels.Dispose();
            throw;
        }
    }

    static void Paint(SKBitmap pixels, in SpriteKey key, Vector2 box, int margin)
    {
        var drawn = key;
        // Each band clears its own rows, so that a backdrop's fresh pages are touched on every core rather than on one.
        InBands(pixels, canvas =>
        {
            canvas.Clear(SKColors.Transparent);
            if (drawn.Mirrored) canvas.Scale(-1, 1, pixels.Width / 2f, 0);
            canvas.Translate(margin, margin);
            canvas.Scale(box.X / drawn.Size.X, box.Y / drawn.Size.Y);
            drawn.Drawing.Draw(canvas, drawn.Frame, drawn.Size);
        });
        if (key.Drawing.Outline > 0) StampOutline(pixels, key.Drawing.Outline * key.Zoom);
        if (key.Tint != SKColors.White)
        {
            using var tint = SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate);
            Recolour(pixels, tint);
        }
        if (key.Grayed) Recolour(pixels, GrayFilter);
    }

    public void Dispose() => Image?.Dispose();

    // A screen-sized picture takes tens of milliseconds on one core, so its bands of rows are drawn side by side.
    // Each band is a surface over its own rows of the one bitmap, and draws in the bitmap's coordinates.
    static void InBands(SKBitmap pixels, Action<SKCanvas> draw)
    {
        var info = pixels.Info;
        int bands = Math.Clamp((int)(info.BytesSize64 / BandBytes), 1, Environment.ProcessorCount);
        try
        {
            Parallel.For(0, bands, band =>
            {
                int top = info.Height * band / bands, bottom = info.Height * (band + 1) / bands;
                using var surface = SKSurface.Create(info.WithSize(info.Width, bottom - top), pixels.GetPixels() + top * info.RowBytes, info.RowBytes)
                    ?? throw new InvalidOperationException($"No surface of {info.Width}×{bottom - top} could be made.");
                surface.Canvas.Translate(0, -top);
                draw(surface.Canvas);
            });
        }
        catch (AggregateException failure) when (failure.InnerExceptions.Count > 0)
        {
            // The picture's own error, as it would have been drawn on one thread.
            ExceptionDispatchInfo.Throw(failure.InnerExceptions[0]);
        }
    }

    // Only around what was drawn: a figure's box is mostly room for its swing, and stamping it all costs four times as much.
    static void StampOutline(SKBitmap pixels, float width)
    {
        var used = UsedArea(pixels);
        if (used.IsEmpty) return;
        // A clear border, so that smoothing fades the silhouette's edge out as it does inside the picture.
        Outline.Stamp(pixels, SKRectI.Intersect(SKRectI.Inflate(used, 1, 1), new SKRectI(0, 0, pixels.Width, pixels.Height)), width);
    }

    static void Recolour(SKBitmap pixels, SKColorFilter filter)
    {
        using var plain = Copy(pixels, new SKRectI(0, 0, pixels.Width, pixels.Height));
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
        InBands(pixels, canvas => canvas.DrawImage(plain, 0, 0, SKSamplingOptions.Default, paint));
    }

    static SKImage Copy(SKBitmap pixels, SKRectI area)
    {
        using var whole = pixels.PeekPixels();
        using var part = whole.ExtractSubset(area)!;
        return SKImage.FromPixelCopy(part);
    }

    // Empty borders cost as much to blend as the picture itself, and an opaque picture need not be blended at all. Takes the
    // bitmap: a picture that fills it, as a window's backdrop does, keeps its pixels where they are rather than in a copy.
    static Sprite Trim(SKBitmap pixels, int margin)
    {
        using var pixmap = pixels.PeekPixels();
        var used = UsedArea(pixels);
        bool opaque = !MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xfeffffffu);
        var alpha = opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var area = used;
        area.Offset(-margin, -margin);
        if (used == new SKRectI(0, 0, pixels.Width, pixels.Height))
        {
            using var whole = new SKPixmap(pixels.Info.WithAlphaType(alpha), pixels.GetPixels(), pixels.RowBytes);
            return new Sprite { Image = SKImage.FromPixels(whole, (_, held) => ((SKBitmap)held!).Dispose(), pixels), Area = area };
        }
        using (pixels)
        {
            if (used.IsEmpty) return new Sprite();
            using var cut = pixmap.ExtractSubset(used)!;
            using var typed = cut.WithAlphaType(alpha);
            return new Sprite { Image = SKImage.FromPixelCopy(typed), Area = area };
        }
    }

    /// <summary>The smallest box that holds every pixel that is not clear; empty when none is.</summary>
    static SKRectI UsedArea(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var used = new SKRectI(bitmap.Width, bitmap.Height, 0, 0);
        for (int y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            used = new(Math.Min(used.Left, first), Math.Min(used.Top, y), Math.Max(used.Right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
        }
        return used.Right == 0 ? SKRectI.Empty : used;
    }
}
