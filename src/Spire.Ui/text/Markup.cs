using System.Text.RegularExpressions;

namespace Spire.Ui.Text;

readonly record struct Glyph(char Char, SKColor Color);

/// <summary>The two things that a text can hold besides itself: {variables} and [color=#RRGGBB]spans[/color].</summary>
public static partial class Markup
{
    /// <summary>Whether a {variable} is left in a text.</summary>
    public static bool HasVariable(string text) => Variable().IsMatch(text);

    /// <summary>Fills in {name} and {name=default}. A variable with neither value nor default stays as it is.</summary>
    internal static string Substitute(string template, Dictionary<string, string>? values) =>
        !template.Contains('{') ? template : Variable().Replace(template, match =>
            values?.GetValueOrDefault(match.Groups[1].Value) ?? (match.Groups[2].Success ? match.Groups[2].Value : match.Value));

    internal static List<Glyph> Parse(string text, SKColor color, bool plain)
    {
        var glyphs = new List<Glyph>(text.Length);
        var outer = new Stack<SKColor>();
        for (int i = 0; i < text.Length; i++)
        {
            if (plain || text[i] != '[' || ColorTag().Match(text, i) is not { Success: true } tag)
            {
                if (text[i] != '\r') glyphs.Add(new(text[i], color));
                continue;
            }
            i += tag.Length - 1;
            if (tag.Groups[1].Success) outer.Push(color);
            color = tag.Groups[1].Success ? SKColor.Parse(tag.Groups[1].Value) : outer.TryPop(out var before) ? before : color;
        }
        return glyphs;
    }

    [GeneratedRegex(@"\{([A-Za-z_0-9]+)(?:=([^{}]*))?\}")]
    private static partial Regex Variable();

    [GeneratedRegex(@"\G\[(?:color=(#[0-9A-Fa-f]{6})|/color)\]")]
    private static partial Regex ColorTag();
}
