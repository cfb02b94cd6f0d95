namespace Spire.Content.Tables.Skills;

/// <summary>A number in a skill that may rise with the skill's level. One with a label gets a line on the hero's skill page.</summary>
public sealed record Amount(Func<int, double> At, string Label = "")
{
    /// <summary>Flat damage and healing have to keep up with hit points, which multiply over the game.</summary>
    const double FlatGrowth = 1.65;

    /// <summary>What descriptions say in place of the number.</summary>
    public string? Text { get; init; }

    public static implicit operator Amount(double value) => new(_ => value);

    public static Amount Rising(double first, double step, string label = "") =>
        new(level => Math.Round(first + step * (level - 1), 3), label);

    public static Amount Flat(double first, string label = "") =>
        new(level => Round.Neat(new Curve((1, first), (2, first * FlatGrowth))[level]), label);

    /// <summary>The summon of the skill's level.</summary>
    public static Amount Of(Summon summon) => new(level => summon.IdAt(level)) { Text = summon.Figure.Name };
}
