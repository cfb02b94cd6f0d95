namespace Spire.Content.Tables.Skills;

/// <summary>When and where a hero casts by itself: a skill row's set_time and set_position.</summary>
public sealed record AutoCast(int When, int Where)
{
    public static readonly AutoCast
        Never = new(0, 0), AtWeakestAlly = new(1, 1), AtTarget = new(2, 2), AtSelfInCombat = new(2, 0), WithEachAttack = new(3, 3);
}
