namespace Spire.Game.Battle.Combat;

/// <summary>One hit. The rules change it as they go, so each victim needs a <see cref="Copy"/>.</summary>
public sealed class Damage(float value, float plus)
{
    /// <summary>The part that armour and multipliers act on.</summary>
    public float value = value;

    /// <summary>The fixed part.</summary>
    public float plus = plus;

    /// <summary>The critical multiplier; above 1 for a critical hit.</summary>
    public float crit;

    /// <summary>Set for the damage of a hero's skill.</summary>
    public Skill_T? skill_T;

    public Damage Copy() => new(value, plus) { crit = crit, skill_T = skill_T };
}
