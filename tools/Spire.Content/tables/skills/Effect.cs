namespace Spire.Content.Tables.Skills;

/// <summary>One effect of a skill: its id in the battle rules, its values in the order the rules read them, and its wording.</summary>
public sealed record Effect(int Id, string Format, params Amount[] Amounts) : Sentence(Format, Amounts)
{
    public string Values(int level) => string.Join(',', Amounts.Select(amount => Formats.Show(amount.At(level))));
}
