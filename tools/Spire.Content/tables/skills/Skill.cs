namespace Spire.Content.Tables.Skills;

/// <summary>A skill before it is given a key and levels: up to three effects and, for a hero's first skill, a cast.</summary>
public sealed record Skill(string Name, params Effect[] Effects)
{
    const int Active = 1, Passive = 2;

    public Cast? Cast { get; init; }

    IEnumerable<Sentence> Sentences => Cast == null ? Effects : [Cast.Sentence, .. Effects];

    /// <summary>A row for each level. The level lines stop at <paramref name="linedLevels"/>, which leaves out an awakened level.</summary>
    public IEnumerable<Skill_T> Rows(int key, string icon, int levels, int linedLevels = 0)
    {
        string[] lines = linedLevels == 0 ? [] : [.. Sentences.SelectMany(sentence => sentence.LevelLines(linedLevels))];
        if (Effects.Length > 3 || lines.Length > 3) throw new InvalidOperationException($"{Name} has more than three effects or labels.");

        foreach (int level in Levels.UpTo(levels))
        {
            var row = new Skill_T
            {
                key = key, lv = level, name = Name, icon = icon, type = Cast == null ? Passive : Active, des = Describe(level),
                msg_01 = lines.ElementAtOrDefault(0) ?? "", msg_02 = lines.ElementAtOrDefault(1) ?? "",
                msg_03 = lines.ElementAtOrDefault(2) ?? "",
            };
            (row.effect_01, row.effect_01_value) = EffectColumns(0, level);
            (row.effect_02, row.effect_02_value) = EffectColumns(1, level);
            (row.effect_03, row.effect_03_value) = EffectColumns(2, level);
            Cast?.Fill(row);
            yield return row;
        }
    }

    public string Describe(int level) => string.Join(Cast == null ? '；' : '，', Sentences.Select(sentence => sentence.Text(level))) + "。";

    (int, string) EffectColumns(int index, int level) => index < Effects.Length ? (Effects[index].Id, Effects[index].Values(level)) : (0,
        "");
}
