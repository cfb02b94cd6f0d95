using System.Runtime.CompilerServices;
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

    // Glyphs yet to be rasterised that are worth spreading over the cores.
    const int SideBySideFrom = 8;

    const uint EvenBytes = 0x00ff00ff, Half = 0x00800080;
    const int AlphaShift = 24, ByteShift = 8;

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
        using var image = Inked(area, placed, color);
        canvas.Save();
        canvas.ResetMatrix();
        foreach (int shift in shifts) canvas.DrawImage(image, area.Left, area.Top + shift, SKSamplingOptions.Default);
        canvas.Restore();
    }

    static (GlyphMask Mask, SKPointI At)[] Placed(string run, SKPoint origin, SKMatrix matrix, float scale, float pitch, float stroke)
    {
        var glyphs = new List<(int Character, int Quarter, SKPointI At)>(run.Length);
        for (int at = 0, used; at < run.Length; at += used)
        {
            Rune.DecodeFromUtf16(run.AsSpan(at), out var character, out used);
            var point = matrix.MapPoint(origin);
            float across = MathF.Floor(point.X * StepsAcross + 0.5f) / StepsAcross, whole = MathF.Floor(across);
            glyphs.Add((character.Value, (int)((across - whole) * StepsAcross), new SKPointI((int)whole, Row(point))));
            origin.X += Advance(run, at, used, pitch);
        }
        var device = new Vector2(matrix.ScaleX, matrix.ScaleY) * scale;
        var masks = glyphs.Select(glyph => GlyphMasks.KeptOrNull(glyph.Character, device, stroke, glyph.Quarter)).ToArray();
        // A long text at a new size would leave all its glyphs to one core, and hold up the rest of a screen's first frame.
        void Rasterise(int i) => masks[i] ??= GlyphMasks.Of(glyphs[i].Character, device, stroke, glyphs[i].Quarter);
        if (masks.Count(mask => mask is null) >= SideBySideFrom) Parallel.For(0, masks.Length, Rasterise);
        else for (int i = 0; i < masks.Length; i++) Rasterise(i);
        return [.. glyphs.Select((glyph, i) => (masks[i]!, glyph.At)).Where(placed => placed.Item1.Coverage.Length > 0)];
    }

    // A character's advance, of one code unit or a pair.
    static float Advance(string run, int at, int used, float pitch)
    {
        float advance = 0;
        for (int unit = at; unit < at + used; unit++) advance += Typeface.Advance(run[unit]) * pitch;
        return advance;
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
    // Coloured here rather than drawn as an alpha image in the colour, which Skia blends several times slower than a picture.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static SKImage Inked(SKRectI area, (GlyphMask Mask, SKPointI At)[] placed, SKColor color)
    {
        using var pixels = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        pixels.Erase(SKColors.Transparent);
        var rows = pixels.GetPixelSpan();
        var ink = (uint)SKPMColor.PreMultiply(color);
        var weights = GlyphContrast.TableFor(color);
        foreach (var (glyph, at) in placed)
        {
            var on = SKRectI.Intersect(Moved(glyph.Area, at.X, at.Y), area);
            for (int y = on.Top; y < on.Bottom; y++)
            {
                var from = glyph.Coverage.AsSpan((y - at.Y - glyph.Area.Top) * glyph.Area.Width + on.Left - at.X - glyph.Area.Left, on.Width);
                var to = MemoryMarshal.Cast<byte, uint>(rows.Slice((y - area.Top) * pixels.RowBytes + (on.Left - area.Left) * sizeof(uint), on.Width * sizeof(uint)));
                // Most of a glyph's box is clear, and most of the rest fully covered.
                for (int start = 0, length; (start = NextCovered(from, start)) >= 0; start += length)
                {
                    length = from[start..].IndexOf((byte)0) is var end and >= 0 ? end : from.Length - start;
                    LayOver(from.Slice(start, length), to.Slice(start, length), ink, weights);
                }
            }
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void LayOver(ReadOnlySpan<byte> levels, Span<uint> pixels, uint ink, byte[] weights)
    {
        for (int x = 0; x < levels.Length; x++)
        {
            uint over = levels[x] == byte.MaxValue ? ink : Scaled(ink, weights[levels[x]]);
            uint under = pixels[x];
            pixels[x] = under == 0 || over >> AlphaShift == byte.MaxValue ? over : over + Scaled(under, byte.MaxValue - (over >> AlphaShift));
        }
    }

    // Each channel of a pixel times level / 255, rounded, two channels at a time.
    static uint Scaled(uint pixel, uint level) => Scaled2(pixel & EvenBytes, level) | Scaled2(pixel >> ByteShift & EvenBytes, level) << ByteShift;

    static uint Scaled2(uint pair, uint level)
    {
        uint product = pair * level + Half;
        return (product + (product >> ByteShift & EvenBytes)) >> ByteShift & EvenBytes;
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
            origin.X += Advance(run, at, used, pitch);
        }
    }
}
