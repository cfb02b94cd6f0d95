using System.Runtime.InteropServices;

namespace Spire.Ui.Drawing;

/// <summary>One look of a drawing at one size. <paramref name="Zoom"/> is device pixels per design pixel.</summary>
public readonly record struct SpriteKey(IDrawing Drawing, int Frame, Vector2 Size, float Zoom, bool Mirrored, bool Grayed, SKColor Tint);

/// <summary>A baked drawing, cut down to the pixels that show. <see cref="Area"/> is relative to the corner of its box.</summary>
public sealed class Sprite : IDisposable
{
    public static readonly SKColor Ink = 0xff3b2416;
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    static readonly SKColorFilter InkFilter = SKColorFilter.CreateBlendMode(Ink, SKBlendMode.SrcIn);
    static readonly SKColorFilter GrayFilter = SKColorFilter.CreateColorMatrix(
        [.27f, .53f, .1f, 0, .08f, .27f, .53f, .1f, 0, .08f, .27f, .53f, .1f, 0, .08f, 0, 0, 0, 1, 0]);

    /// <summary>Null when nothing shows.</summary>
    public SKImage? Image { get; private init; }

    public SKRectI Area { get; private init; }

    public int Bytes => Area.Width * Area.Height * 4;

    internal long LastUsed { get; set; }

    public static Sprite Bake(in SpriteKey key)
    {
        int margin = (int)MathF.Ceiling((key.Drawing.Overhang(key.Size) + key.Drawing.Outline) * key.Zoom);
        var box = Vector2.Max(Vector2.One, Vector2.Round(key.Size * key.Zoom));
        var info = new SKImageInfo((int)box.X + 2 * margin, (int)box.Y + 2 * margin, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        if (key.Mirrored) canvas.Scale(-1, 1, info.Width / 2f, 0);
        canvas.Translate(margin, margin);
        canvas.Scale(box.X / key.Size.X, box.Y / key.Size.Y);
        key.Drawing.Draw(canvas, key.Frame, key.Size);
        canvas.ResetMatrix();
        if (key.Drawing.Outline > 0) StampOutline(surface, key.Drawing.Outline * key.Zoom);
        if (key.Tint != SKColors.White)
        {
            using var tint = SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate);
            Recolour(surface, tint);
        }
        if (key.Grayed) Recolour(surface, GrayFilter);
        return Trim(surface, margin);
    }

    public void Dispose() => Image?.Dispose();

    static void StampOutline(SKSurface surface, float width)
    {
        using var plain = surface.Snapshot();
        using var ink = new SKPaint { ColorFilter = InkFilter, BlendMode = SKBlendMode.DstOver };
        for (int i = 0; i < 8; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 4);
            surface.Canvas.DrawImage(plain, cos * width, sin * width, Smooth, ink);
        }
    }

    static void Recolour(SKSurface surface, SKColorFilter filter)
    {
        using var plain = surface.Snapshot();
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(plain, 0, 0, SKSamplingOptions.Default, paint);
    }

    // Empty borders cost as much to blend as the picture itself, and an opaque picture need not be blended at all.
    static Sprite Trim(SKSurface surface, int margin)
    {
        using var pixmap = surface.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var used = new SKRectI(pixmap.Width, pixmap.Height, 0, 0);
        for (int y = 0; y < pixmap.Height; y++)
        {
            var row = pixels.Slice(y * pixmap.Width, pixmap.Width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            used = new(Math.Min(used.Left, first), Math.Min(used.Top, y), Math.Max(used.Right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
        }
        if (used.Right == 0) return new Sprite();
        bool opaque = !pixels.ContainsAnyInRange(0u, 0xfeffffffu);
        using var cut = pixmap.ExtractSubset(used)!;
        using var typed = cut.WithAlphaType(opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        used.Offset(-margin, -margin);
        return new Sprite { Image = SKImage.FromPixelCopy(typed), Area = used };
    }
}
