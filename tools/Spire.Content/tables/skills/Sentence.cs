using System.Text.RegularExpressions;

namespace Spire.Content.Tables.Skills;

/// <summary>A piece of a skill's description: a composite format and the amounts that fill it, so that text and rule cannot part.</summary>
public record Sentence(string Format, params Amount[] Amounts)
{
    public string Text(int level) => Formats.Fill(Format, [.. Amounts.Select(amount => amount.Text ?? (object)amount.At(level))]);

    /// <summary>"触发几率：10%|12%|14%" for each labelled amount.</summary>
    public IEnumerable<string> LevelLines(int levels) =>
        from entry in Amounts.Index()
        where entry.Item.Label != ""
        let format = "{0" + Regex.Match(Format, $@"\{{{entry.Index}(:[^}}]*)?\}}").Groups[1].Value + "}"
        select $"{entry.Item.Label}：{string.Join('|', Levels.UpTo(levels).Select(level => Formats.Fill(format, entry.Item.At(level))))}";
}
