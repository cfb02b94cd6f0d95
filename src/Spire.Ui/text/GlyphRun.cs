using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;

namespace Spire.Ui.Text;

/// <summary>Draws a run of characters of one colour as the font engine would, from glyphs that the game keeps itself.</summary>
static class GlyphRun
{
    /// <summary>The font engine places a glyph on a quarter of a device pixel across and a whole one down.</summary>
    public const int StepsAcross = 4;

    // It spaces glyphs by their advances at its size cut down to a 64th of a pixel.
    const float SizeSteps = 64;

    /// <summary>
    /// Draws from <paramref name="origin"/> on the baseline, once for each of the <paramref name="drops"/> below it: with a
    /// round-joined stroke of that width in the canvas's units, or filled where it is 0.
    /// </summary>
    public static void Draw(SKCanvas canvas, string run, SKPoint origin, float size, SKColor color, float stroke, ReadOnlySpan<float> drops)
    {
        var matrix = canvas.TotalMatrix;
        float scale = size / GlyphOutlines.Size, pitch = MathF.Floor(size * SizeSteps) / SizeSteps;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0)
        {
            DrawTurned(canvas, run, origin, scale, pitch, color, stroke);
            return;
        }
        var placed = Placed(run, origin, matrix, scale, pitch, stroke / scale);
        Span<int> shifts = stackalloc int[drops.Length];
        for (int i = 0; i < drops.Length; i++) shifts[i] = Row(matrix.MapPoint(origin + new SKPoint(0, drops[i]))) - Row(matrix.MapPoint(origin));
        var area = AreaOf(canvas, placed, shifts);
        if (area.IsEmpty) return;
        var coverage = ArrayPool<byte>.Shared.Rent(area.Width * area.Height);
        try
        {
            coverage.AsSpan(0, area.Width * area.Height).Clear();
            LayDown(coverage, area, placed, GlyphContrast.TableFor(color));
            using var image = Inked(coverage, area, color);
            canvas.Save();
            canvas.ResetMatrix();
            foreach (int shift in shifts) canvas.DrawImage(image, area.Left, area.Top + shift, SKSamplingOptions.Default);
            canvas.Restore();
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(coverage);
        }
    }

    static (GlyphMask Mask, SKPointI At)[] Placed(string run, SKPoint origin, SKMatrix matrix, float scale, float pitch, float stroke)
    {
        var placed = new List<(GlyphMask, SKPointI)>(run.Length);
        var device = new Vector2(matrix.ScaleX, matrix.ScaleY) * scale;
        for (int at = 0, used; at < run.Length; at += used)
        {
            Rune.DecodeFromUtf16(run.AsSpan(at), out var character, out used);
            var point = matrix.MapPoint(origin);
            float across = MathF.Floor(point.X * StepsAcross + 0.5f) / StepsAcross, whole = MathF.Floor(across);
            var mask = GlyphMasks.Of(character.Value, device, stroke, (int)((across - whole) * StepsAcross));
            if (mask.Coverage.Length > 0) placed.Add((mask, new SKPointI((int)whole, Row(point))));
            for (int unit = at; unit < at + used; unit++) origin.X += Typeface.Advance(run[unit]) * pitch;
        }
        return [.. placed];
    }

    static int Row(SKPoint device) => (int)MathF.Floor(device.Y + 0.5f);

    // What the glyphs cover where it shows, once each drop has moved it down.
    static SKRectI AreaOf(SKCanvas canvas, (GlyphMask Mask, SKPointI At)[] placed, ReadOnlySpan<int> shifts)
    {
        var area = SKRectI.Empty;
        foreach (var (mask, at) in placed) area = SKRectI.Union(area, Moved(mask.Area, at.X, at.Y));
        var clip = canvas.DeviceClipBounds;
        var shown = SKRectI.Empty;
        foreach (int shift in shifts) shown = SKRectI.Union(shown, Moved(clip, 0, -shift));
        return SKRectI.Intersect(area, shown);
    }

    static SKRectI Moved(SKRectI area, int x, int y) => new(area.Left + x, area.Top + y, area.Right + x, area.Bottom + y);

    // Each glyph laid over those before it at the weight the font engine would give it, as the engine blends glyph by glyph.
    static void LayDown(Span<byte> coverage, SKRectI area, (GlyphMask Mask, SKPointI At)[] placed, byte[] weights)
    {
        foreach (var (glyph, at) in placed)
        {
            var on = SKRectI.Intersect(Moved(glyph.Area, at.X, at.Y), area);
            int width = glyph.Area.Width;
            for (int y = on.Top; y < on.Bottom; y++)
            {
                var from = glyph.Coverage.AsSpan((y - at.Y - glyph.Area.Top) * width + on.Left - at.X - glyph.Area.Left, on.Width);
                var to = coverage.Slice((y - area.Top) * area.Width + on.Left - area.Left, on.Width);
                // Most of a glyph's box is clear.
                for (int x = from.IndexOfAnyExcept((byte)0); x >= 0 && x < from.Length; x = NextCovered(from, x + 1))
                {
                    int under = to[x], over = weights[from[x]];
                    to[x] = (byte)(under + over - (under * over + 127) / 255);
                }
            }
        }
    }

    // Coloured here rather than drawn as an alpha image in the colour, which Skia blends several times slower than a picture.
    static SKImage Inked(ReadOnlySpan<byte> coverage, SKRectI area, SKColor color)
    {
        using var pixels = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var ink = (uint)SKPMColor.PreMultiply(color);
        uint evens = ink & EvenBytes, odds = ink >> 8 & EvenBytes;
        pixels.Erase(SKColors.Transparent);
        var rows = pixels.GetPixelSpan();
        for (int y = 0; y < area.Height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(rows.Slice(y * pixels.RowBytes, area.Width * sizeof(uint)));
            var levels = coverage.Slice(y * area.Width, area.Width);
            for (int x = levels.IndexOfAnyExcept((byte)0); x >= 0 && x < levels.Length; x = NextCovered(levels, x + 1))
                row[x] = levels[x] == byte.MaxValue ? ink : Scaled(evens, levels[x]) | Scaled(odds, levels[x]) << 8;
        }
        // Immutable, the picture shares the pixels and keeps them once the bitmap is gone.
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    static int NextCovered(ReadOnlySpan<byte> levels, int from)
    {
        int next = levels[from..].IndexOfAnyExcept((byte)0);
        return next < 0 ? -1 : from + next;
    }

    const uint EvenBytes = 0x00ff00ff, Half = 0x00800080;

    // Two channels at once, each times level / 255, rounded.
    static uint Scaled(uint pair, uint level)
    {
        uint product = pair * level + Half;
        return (product + (product >> 8 & EvenBytes)) >> 8 & EvenBytes;
    }

    // Bakes never turn a text; where one is drawn turned, it goes as plain paths.
    static void DrawTurned(SKCanvas canvas, string run, SKPoint origin, float scale, float pitch, SKColor color, float stroke)
    {
        using var pen = new SKPaint { IsAntialias = true, Color = color };
        if (stroke > 0) (pen.Style, pen.StrokeJoin, pen.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, stroke / scale);
        for (int at = 0, used; at < run.Length; at += used)
        {
            Rune.DecodeFromUtf16(run.AsSpan(at), out var character, out used);
            var outline = GlyphOutlines.Of(character.Value, out bool kept);
            if (outline is not null)
            {
                canvas.Save();
                canvas.Translate(origin);
                canvas.Scale(scale);
                canvas.DrawPath(outline, pen);
                canvas.Restore();
                if (!kept) outline.Dispose();
            }
            for (int unit = at; unit < at + used; unit++) origin.X += Typeface.Advance(run[unit]) * pitch;
        }
    }
}
