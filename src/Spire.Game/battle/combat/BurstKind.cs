namespace Spire.Game.Battle.Combat;

/// <summary>A clip that plays once on a fighter. <paramref name="Pivot"/> is the point of it that meets the body's centre.</summary>
public sealed record BurstKind(string Url, Vector2 Pivot)
{
    public static readonly BurstKind Hit = Common("hit"), Crit = Common("hit_crit"), Magic = Common("hit_magic");
    public static readonly BurstKind Explosion = Common("explosion"), Smoke = Common("smoke"), Dust = Common("dust", 0.3f);
    public static readonly BurstKind Summon = Common("summon", 0.58f), Revive = Common("revive", 0.66f);

    static BurstKind Common(string name, float pivotY = 0.5f) => new($"ui://D_effect_common/{name}", new(0.5f, pivotY));
}
