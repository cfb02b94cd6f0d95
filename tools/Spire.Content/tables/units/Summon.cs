/*
 * Holds a fixed table of summoned creatures and the two ids their rows go by, both worked out from
 * Number.
 */
namespace Spire.Content.Tables.Units;

/// <summary>A creature that a skill calls up. A hero's grows with the skill's level; a monster's takes its wave's strength.</summary>
public sealed record Summon(int Number, Figure Figure, Stats Stats, bool ServesHeroes)
{
    /// <summary>
    /// Number must stay unique, as both ids rest on it. IdAt has room for skill levels 1 to 10:
    /// SpiritWolf spans 9011 to 9020 and Treant begins at 9021.
    /// </summary>
    public static readonly Summon
        SpiritWolf = new(1, new("spiritwolf", "灵狼", Weapon.Melee("bite")), new(14, 130, 2, 0.9f, 150), true),
        Treant = new(2, new("treant", "树人", Weapon.Melee("blunt")), new(30, 700, 10, 1.6f, 70), true),
        BoneGuard = new(3, new("boneguard", "骸骨卫士", Weapon.Melee("sword")), new(28, 320, 6, 1.1f, 100), true),
        Phoenix = new(4, new("phoenix", "雏凤", Weapon.Shot("fireball", "fire")) { Flies = true }, new(45, 260, 2, 1, 140, 520), true),
        Slimelet = new(5, new("slime", "小史莱姆", Weapon.Melee("spit")), new(3, 20, 0, 1.2f, 90), false),
        Thrall = new(6, new("skeleton", "骷髅仆从", Weapon.Melee("sword")), new(7, 45, 0, 1.2f, 90), false),
        Fiend = new(7, new("imp", "深渊小鬼", Weapon.Melee("claw")), new(9, 50, 0, 1, 120), false);

    /// <summary>
    /// Must stay below the creatures: static fields are filled in textual order, so a list placed
    /// above them would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<Summon> All = [SpiritWolf, Treant, BoneGuard, Phoenix, Slimelet, Thrall, Fiend];

    public int FigureKey => 410000 + Number;

    /// <summary>Its <see cref="Monster_T.id"/>.</summary>
    public int IdAt(int skillLevel) => 9000 + 10 * Number + (ServesHeroes ? skillLevel : 1);
}
