namespace Spire.Ui.Text;

/// <summary>How a text looks. A transparent <paramref name="Stroke"/> is none; <paramref name="Plain"/> shows markup as typed.</summary>
public readonly record struct TextStyle(
    float Size, SKColor Color, SKColor Stroke, Align AlignX, Align AlignY, bool Wraps = false, bool Plain = false, float LineHeight = 1.35f);

/// <summary>A text broken into lines for a box, shrunk where it would not fit.</summary>
sealed class TextBlock : IDrawing
{
    const int MostCached = 4096;
    const float SmallestShrink = 0.5f, ShrinkStep = 0.94f, BaselineDrop = 0.37f, ShadowDrop = 1.5f;
    const string NeverStartsALine = "，。、；：！？）》】”’%,.!?)|";

    static readonly Dictionary<(string, TextStyle, Vector2), TextBlock> Cache = [];

    readonly TextStyle style;
    readonly List<Glyph> glyphs;
    readonly List<(int Start, int End, float Width)> lines = [];
    float size;

    TextBlock(string text, TextStyle style, Vector2 room)
    {
        (this.style, glyphs, size) = (style, Markup.Parse(text, style.Color, style.Plain), style.Size);
        for (Break(room.X); !Fits(room) && Shrink > SmallestShrink; Break(room.X)) size *= ShrinkStep;
        Overflows = !Fits(room);
    }

    public Vector2 Extent { get; private set; }

    /// <summary>The size it is drawn at over the size it should have.</summary>
    public float Shrink => size / style.Size;

    public bool Overflows { get; }

    float LinePitch => size * style.LineHeight;

    /// <summary>Equal texts share one block, and so one baked sprite. Room without a limit is infinite.</summary>
    public static TextBlock Of(string text, TextStyle style, Vector2 room)
    {
        if (Cache.TryGetValue((text, style, room), out var block)) return block;
        if (Cache.Count >= MostCached) Cache.Clear();
        return Cache[(text, style, room)] = new(text, style, room);
    }

    public float Overhang(Vector2 box) => size / 3;

    /// <summary>How far the first <paramref name="count"/> characters reach, for a caret.</summary>
    public float WidthOf(int count) => glyphs.Take(count).Sum(glyph => Typeface.Advance(glyph.Char)) * size;

    public void Draw(SKCanvas canvas, int frame, Vector2 box)
    {
        if (style.Stroke.Alpha > 0) DrawLines(canvas, [ShadowDrop, 0], 2 + size / 9, style.Stroke);
        DrawLines(canvas, [0], 0, null);
    }

    // The stroke and its dropped shadow are of one colour, so the order in which they are laid down makes no difference.
    void DrawLines(SKCanvas canvas, ReadOnlySpan<float> drops, float stroke, SKColor? color)
    {
        float y = LinePitch / 2 + size * BaselineDrop;
        foreach (var (start, end, width) in lines)
        {
            float x = Flow.Share(style.AlignX, Extent.X - width);
            for (int from = start, to; from < end; from = to)
            {
                for (to = from; to < end && glyphs[to].Color == glyphs[from].Color;) to++;
                string run = string.Concat(glyphs[from..to].Select(glyph => glyph.Char));
                GlyphRun.Draw(canvas, run, new(x, y), size, color ?? glyphs[from].Color, stroke, drops);
                x += run.Sum(Typeface.Advance) * size;
            }
            y += LinePitch;
        }
    }

    // The leading above the first line and below the last may be lost.
    bool Fits(Vector2 room) => Extent.X <= room.X + 0.5f && Extent.Y - (LinePitch - size) <= room.Y + 0.5f;

    void Break(float room)
    {
        lines.Clear();
        for (int start = 0; start <= glyphs.Count;)
        {
            int end = LineEnd(start, style.Wraps ? room : float.PositiveInfinity);
            lines.Add((start, end, glyphs[start..end].Sum(glyph => Typeface.Advance(glyph.Char)) * size));
            start = end == glyphs.Count || glyphs[end].Char == '\n' ? end + 1 : end;
        }
        Extent = new(MathF.Ceiling(lines.Max(line => line.Width)), MathF.Ceiling(lines.Count * LinePitch));
    }

    int LineEnd(int start, float room)
    {
        int end = start;
        for (float width = 0; end < glyphs.Count && glyphs[end].Char != '\n'; end++)
        {
            width += Typeface.Advance(glyphs[end].Char) * size;
            if (width <= room || end == start) continue;
            int at = end;
            while (at > start && !MayBreakBefore(at)) at--;
            return at > start ? at : end;
        }
        return end;
    }

    bool MayBreakBefore(int index)
    {
        char before = glyphs[index - 1].Char, next = glyphs[index].Char;
        bool insideWord = char.IsAsciiLetterOrDigit(next) && (char.IsAsciiLetterOrDigit(before) || before is '.' or '+');
        return !insideWord && !char.IsLowSurrogate(next) && !NeverStartsALine.Contains(next);
    }
}
