/*
 * Holds one row per hero, keyed by hero_key, which Hero_Util changes and writes back.
 */
namespace Spire.Rules.Data.Heroes;

/// <summary>A hero the player owns.</summary>
public sealed class Hero : Entity
{
    public const int MaxStar = 6;

    [PrimaryKey] public int hero_key { get; set; }
    /// <summary>
    /// Progress within the current level, set to 0 at each level-up.
    /// </summary>
    public int exp { get; set; }
    public int level { get; set; } = 1;
    public int star { get; set; } = 1;
    public int star_exp { get; set; }
    public int sk_lv_1 { get; set; } = 1;
    public int sk_lv_2 { get; set; } = 1;
    public int sk_lv_3 { get; set; } = 1;
}
