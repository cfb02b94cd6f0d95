namespace Spire.Playtest.Lint;

/// <summary>What is wrong with the texts on the screen right now.</summary>
public static class ScreenLint
{
    public static IEnumerable<string> Findings()
    {
        foreach (var text in Stage.Root.Descendants(shownOnly: true).OfType<TextField>())
        {
            string where = $"\"{text.Shown}\" at {text.Path}";
            if (text.Overflows) yield return $"{where} overflows its box";
            if (text is not TextInput && Markup.HasVariable(text.Shown)) yield return $"{where} still shows a variable";
            if (!text.Shown.All(Typeface.HasGlyph)) yield return $"{where} has a character that the font lacks";
        }
    }
}
