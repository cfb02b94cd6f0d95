using System.Collections.Concurrent;

namespace Spire.Ui.Text;

/// <summary>The coverage of glyphs at the sizes and places texts are baked at, kept as the font engine keeps its own.</summary>
// A glyph's outline takes tens of microseconds to rasterise, its stroke a hundred; a screen's texts share sizes, and a screen
// opened again bakes the same words again. Masks are plain arrays, so that one in use outlives the store being emptied.
static class GlyphMasks
{
    const long MostBytes = 8 << 20;
    // Room for the smoothed edge and for rounding the box.
    const int Margin = 2;

    static readonly ConcurrentDictionary<Key, GlyphMask> Kept = [];
    static long bytes;

    /// <summary>
    /// <paramref name="scale"/> is device pixels per outline unit across and down; <paramref name="stroke"/> is the width of a
    /// round-joined stroke in outline units, or 0 for the fill; <paramref name="quarter"/> is how far right of its whole pixel
    /// the origin lies, in quarters.
    /// </summary>
    public static GlyphMask Of(int character, Vector2 scale, float stroke, int quarter) => KeptOrNull(character, scale, stroke, quarter) ?? Add(new(character, scale, stroke, quarter));

    /// <summary>Null where the mask has yet to be rasterised.</summary>
    public static GlyphMask? KeptOrNull(int character, Vector2 scale, float stroke, int quarter) =>
        Kept.TryGetValue(new(character, scale, stroke, quarter), out var mask) ? mask : null;

    static GlyphMask Add(Key key)
    {
        var mask = Rasterised(key);
        if (Interlocked.Add(ref bytes, mask.Coverage.Length) > MostBytes)
        {
            Kept.Clear();
            Interlocked.Exchange(ref bytes, mask.Coverage.Length);
        }
        return Kept.GetOrAdd(key, mask);
    }

    static GlyphMask Rasterised(Key key)
    {
        var outline = GlyphOutlines.Of(key.Character, out bool kept);
        if (outline is null) return GlyphMask.Empty;
        try
        {
            var place = SKMatrix.CreateScaleTranslation(key.Scale.X, key.Scale.Y, key.Quarter / (float)GlyphRun.StepsAcross, 0);
            var reach = place.MapRect(SKRect.Inflate(outline.Bounds, key.Stroke / 2, key.Stroke / 2));
            var area = SKRectI.Inflate(SKRectI.Round(reach), Margin, Margin);
            if (area.IsEmpty) return GlyphMask.Empty;
            using var pixels = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Alpha8, SKAlphaType.Premul));
            pixels.Erase(SKColors.Transparent);
            using (var canvas = new SKCanvas(pixels))
            using (var pen = new SKPaint { IsAntialias = true })
            {
                if (key.Stroke > 0) (pen.Style, pen.StrokeJoin, pen.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, key.Stroke);
                canvas.SetMatrix(SKMatrix.CreateTranslation(-area.Left, -area.Top).PreConcat(place));
                canvas.DrawPath(outline, pen);
            }
            return new(area, Packed(pixels));
        }
        finally
        {
            if (!kept) outline.Dispose();
        }
    }

    // Rows of an alpha bitmap may be padded.
    static byte[] Packed(SKBitmap pixels)
    {
        var coverage = new byte[pixels.Width * pixels.Height];
        var rows = pixels.GetPixelSpan();
        for (int y = 0; y < pixels.Height; y++) rows.Slice(y * pixels.RowBytes, pixels.Width).CopyTo(coverage.AsSpan(y * pixels.Width));
        return coverage;
    }

    readonly record struct Key(int Character, Vector2 Scale, float Stroke, int Quarter);
}
