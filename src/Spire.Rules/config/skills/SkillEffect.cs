using System.Globalization;

namespace Spire.Rules.Config.Skills;

/// <summary>One effect of a skill, with its numbers parsed.</summary>
public sealed class SkillEffect(int key, string value, string? sound)
{
    /// <summary>See <see cref="SkillEffectId"/>.</summary>
    public readonly int key = key;
    /// <summary>The numbers as the skill row writes them, such as "15%,3".</summary>
    public readonly string value = value;
    public readonly float[] values = GetValues(value);
    /// <summary>Only the first effect of a skill carries the skill's sound.</summary>
    public readonly string? sound = sound;

    public static float[] GetValues(string value) => [.. value.Split(',').Select(Parse)];

    /// <summary>A decimal number or a percentage ("15%" is 0.15); blank is 0.</summary>
    public static float Parse(string? value)
    {
        if (string.IsNullOrWhiteSpace(value)) return 0;
        return value.IndexOf('%') > 0 ? Number(value.Replace("%", "")) / 100 : Number(value);
    }

    static float Number(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
