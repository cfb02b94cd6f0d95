using System.Collections.Concurrent;

namespace Spire.Ui.Text;

/// <summary>The one bold Chinese font that the game writes in.</summary>
public static class Typeface
{
    const float MeasuringSize = 100;

    static readonly string[] Families = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC", "WenQuanYi Micro Hei"];
    static readonly Lazy<SKTypeface> Found = new(Find);
    static readonly ConcurrentDictionary<char, float> Advances = [];

    // Texts are baked on several threads at once, and a font's size is changed for each.
    [ThreadStatic]
    static SKFont? font;

    static SKFont Font => font ??= new SKFont(Face, MeasuringSize) { Subpixel = true, Hinting = SKFontHinting.None };

    /// <exception cref="InvalidOperationException">The system has no Chinese font; the message says what to do.</exception>
    public static void Require() => _ = Found.Value;

    internal static SKTypeface Face => Found.Value;

    public static bool HasGlyph(char c) => char.IsWhiteSpace(c) || Font.ContainsGlyph(c);

    /// <summary>The font at a size. It is shared by the thread, so use it at once.</summary>
    public static SKFont At(float size)
    {
        Font.Size = size;
        return Font;
    }

    /// <summary>The width of a character at size 1.</summary>
    internal static float Advance(char c)
    {
        if (char.IsSurrogate(c)) return 0.5f;
        return Advances.GetOrAdd(c, static c => At(MeasuringSize).MeasureText(c.ToString()) / MeasuringSize);
    }

    internal static bool IsMeasured(char c) => Advances.ContainsKey(c);

    // Asking for a family by name silently gives a Latin font, so match the family and check a glyph.
    static SKTypeface Find()
    {
        foreach (string family in Families)
        {
            if (SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is not { } face) continue;
            using var font = new SKFont(face);
            if (font.ContainsGlyph('城')) return face;
        }
        return SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-CN"], '城')
            ?? throw new InvalidOperationException("No Chinese font was found: install one, such as fonts-noto-cjk.");
    }
}
