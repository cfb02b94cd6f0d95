namespace Spire.Content.Tables.Units;

/// <summary>A unit at level 1. The range is a diameter; 0 stands for melee.</summary>
public sealed record Stats(int Attack, int Health, int Armour, float Interval, int Speed, int Range = 0)
{
    public const float CritChance = 0.05f, CritDamage = 1.5f;
    const int SightBeyondRange = 300, LeastSight = 800;

    /// <summary>The kinds of target it prefers, best first.</summary>
    public string Prefers { get; init; } = Targets.Soldiers;

    public int AttackRange(bool large = false) => Range > 0 ? Range : Figure.MeleeRange(large);

    public int HateRange => Math.Max(LeastSight, Range + SightBeyondRange);
}
