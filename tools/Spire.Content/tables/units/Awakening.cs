namespace Spire.Content.Tables.Units;

/// <summary>
/// What a hero gains when all three skills are at their top: a fourth, passive skill, or one more level of skill 1, 2 or 3.
/// </summary>
public sealed record Awakening(string Name, int Type, Effect[] Effects)
{
    public const int FourthSkill = 4;

    public static Awakening Passive(string name, params Effect[] effects) => new(name, FourthSkill, effects);

    public static Awakening Raises(string name, int slot) => new(name, slot, []);
}
