using System.Collections.Concurrent;

namespace Spire.Ui.Text;

/// <summary>The outlines of the font's glyphs at one size, each taken from the font once and kept.</summary>
// The font engine rasterises each new size of a glyph under one lock for the whole process, and texts shrink to fit, so their
// sizes are many: a screen's texts, baked side by side, would queue on it. An outline without hinting scales exactly, and a
// kept one is drawn with no lock, so texts bake on every core at once.
static class GlyphOutlines
{
    /// <summary>The size the outlines are kept at: large enough that the font's fixed-point outlines are finer than any pixel.</summary>
    public const float Size = 256;

    // Peers name things in any characters. Past this many, a glyph is fetched each time it is drawn.
    internal const int MostKept = 4096;

    static readonly ConcurrentDictionary<int, SKPath?> Kept = [];
    static readonly Lock Fetching = new();
    static readonly SKFont Font = new(Typeface.Face, Size) { Subpixel = true, Hinting = SKFontHinting.None };

    internal static int KeptCount => Kept.Count;

    /// <summary>Null for a glyph with nothing to draw, such as a space. One that was not <paramref name="kept"/> is the caller's to dispose.</summary>
    public static SKPath? Of(int character, out bool kept)
    {
        kept = true;
        return Kept.TryGetValue(character, out var known) ? known : Fetch(character, out kept);
    }

    // Under a lock of our own, so that the font engine's is taken once a glyph rather than once a size.
    static SKPath? Fetch(int character, out bool kept)
    {
        lock (Fetching)
        {
            kept = true;
            if (Kept.TryGetValue(character, out var known)) return known;
            var path = Font.GetGlyphPath(Font.GetGlyph(character));
            if (path is { IsEmpty: true })
            {
                path.Dispose();
                path = null;
            }
            // Skia works these out on first use: here, rather than by two threads drawing the same path at once.
            _ = (path?.Bounds, path?.IsConvex);
            kept = Kept.Count < MostKept;
            if (kept) Kept[character] = path;
            return path;
        }
    }
}
