/*
 * Holds the monsters as plain data: number, figure, size, base stats and an optional skill.
 * MonsterTables goes through All to write their figure and skill rows, and makes a monster's
 * battle row from the same record when given a city level. Strength for later waves is not stored
 * here, because the row of the battle multiplies these values.
 */
using static Spire.Content.Tables.Skills.Amount;
using static Spire.Content.Tables.Skills.Effects;

namespace Spire.Content.Tables.Units;

/// <summary>Every kind of monster, at the strength of the first wave.</summary>
public static class Bestiary
{
    /// <summary>
    /// The five leading stats are attack, health, armour, attack interval and speed; a sixth is the
    /// range, and without it the unit is melee and reaches 170. Sight is the range plus 300 but at
    /// least 800, so the goblin with 520 sees 820 and the spider with 440 sees 800. A monster
    /// without Prefers goes for soldiers first. The number forms the keys, so the wolf, 4, has
    /// figure 400004 and skill 61004; Imp and Thief have no skill and get skill key 0.
    /// </summary>
    public static readonly Monster
        Imp = new(1, new("imp", "小恶魔", Weapon.Melee("claw")), 1, new(8, 60, 0, 1.2f, 100)),
        Slime = new(2, new("slime", "史莱姆", Weapon.Melee("spit")), 1.5, new(6, 70, 0, 1.4f, 75),
            new("分裂", Split(Summon.Slimelet, 2, 20))),
        Goblin = new(3, new("goblin", "哥布林弓手", Weapon.Lob("arrow", "bow")), 1.3, new(10, 45, 0, 1.4f, 95, 520)),
        Wolf = new(4, new("wolf", "恶狼", Weapon.Melee("bite")), 1.3, new(9, 65, 0, 0.9f, 165) { Prefers = Targets.Heroes },
            new("撕咬", DoubleStrike(Rising(0.1, 0.03)))),
        Skeleton = new(5, new("skeleton", "骷髅兵", Weapon.Melee("sword")), 1.5, new(10, 75, 3, 1.2f, 85),
            new("白骨重组", Revive(Rising(0.2, 0.03)))),
        Bat = new(6, new("bat", "吸血蝠", Weapon.Melee("bite")) { Flies = true }, 1.2, new(8, 45, 0, 0.9f, 150),
            new("吸血", Leech(Rising(0.4, 0.05)))),
        Orc = new(7, new("orc", "兽人战士", Weapon.Melee("blunt")), 2.8, new(19, 190, 5, 1.4f, 90),
            new("蛮力", MoreDamage(Rising(0.1, 0.03)))),
        Spider = new(8, new("spider", "毒蛛", Weapon.Shot("poison", "spit")), 2, new(11, 90, 2, 1.3f, 105, 440),
            new("毒液", Venom(0.3, 0.1, Flat(25)))),
        Mushroom = new(9, new("mushroom", "孢子菇", Weapon.Lob("spore", "spit")), 2.2, new(15, 110, 0, 1.9f, 65, 500),
            new("孢子爆裂", Explode(150, Rising(0.15, 0.02)))),
        Boar = new(10, new("boar", "獠牙野猪", Weapon.Melee("blunt")), 3, new(18, 200, 6, 1.4f, 150),
            new("冲撞", Stun(Rising(0.15, 0.02), 1))),
        Shaman = new(11, new("shaman", "巫医", Weapon.Shot("shadow", "magic")), 3.5, new(11, 110, 0, 1.6f, 85, 560),
            new("巫术", HealAllies(240, Flat(6)), CallServant(0.12, Summon.Thrall, 15))),
        Sapper = new(12, new("sapper", "爆破地精", Weapon.Lob("bomb", "bomb")), 2.5, new(22, 80, 0, 2, 120, 320) { Prefers = Targets.Walls },
            new("炸药包", Siege(Rising(1.5, 0.1)), Revenge(0.3))),
        Ghost = new(13, new("ghost", "幽魂", Weapon.Melee("magic")) { Flies = true, Vanishes = true }, 2.5, new(16, 100, 0, 1.2f, 105),
            new("虚体", Evasion(Rising(0.25, 0.03)))),
        Scorpion = new(14, new("scorpion", "铁甲蝎", Weapon.Melee("claw")), 3.8, new(18, 190, 22, 1.3f, 80),
            new("棘壳", Thorns(0.12), LessAttackDamage(Rising(0.1, 0.02)))),
        Lizard = new(15, new("lizard", "蜥蜴投矛手", Weapon.Lob("javelin", "spear")), 3, new(24, 130, 4, 1.5f, 100, 560),
            new("透甲矛", Pierce(Rising(0.4, 0.1)))),
        Harpy = new(16, new("harpy", "鹰身女妖", Weapon.Shot("feather", "bow")) { Flies = true }, 3, new(17, 120, 2, 1.1f, 135, 460),
            new("惊飞", DesperateDodge(Rising(0.25, 0.03)))),
        Troll = new(17, new("troll", "巨魔", Weapon.Melee("blunt")), 7, new(38, 500, 6, 1.7f, 75) { Prefers = Targets.Spires },
            new("再生", Regrow(0.1, 0.02), HealOnAttack(Flat(15)))),
        Eye = new(18, new("eye", "邪眼", Weapon.Beam("beam_evil")) { Flies = true }, 4.5, new(32, 190, 2, 1.6f, 80, 580),
            new("魔法屏障", LessSkillDamage(Rising(0.4, 0.04)))),
        DarkKnight = new(19, new("darkknight", "黑骑士", Weapon.Melee("sword")), 8, new(42, 460, 16, 1.3f, 115) { Prefers = Targets.Heroes },
            new("噬魂", HealOnCrit(0.1), Devour(Rising(0.2, 0.03)))),
        Thief = new(20, new("thief", "盗宝地精", Weapon.Melee("blunt")), 1, new(1, 300, 0, 1, 95));

    /// <summary>
    /// IsBoss does more than mark the type: it also picks the large figure, 160 instead of 80, and
    /// the longer melee reach of 270, so the ogre, titan and demon hit from further away than
    /// ordinary melee monsters. The lich and the dragon give their own range and keep it. IsBoss
    /// belongs to the monster, while Flies belongs to its figure and Prefers to its stats, so each
    /// initializer must follow the right constructor.
    /// </summary>
    public static readonly Monster
        Ogre = new(21, new("ogre", "食人魔王", Weapon.Melee("blunt")), 16, new(46, 1300, 6, 1.8f, 70),
            new("撼地重击", Quake(0.25, 160, Flat(25), 1), KillHeals(0.02)))
        { IsBoss = true },
        Lich = new(22, new("lich", "巫妖", Weapon.Beam("lightning")), 20, new(55, 1400, 4, 1.6f, 70, 600),
            new("亡灵大军", SummonEvery(9, Summon.Thrall, 3, 20), LeaveServants(Summon.Thrall, 4, 15)))
        { IsBoss = true },
        Titan = new(23, new("titan", "山岭巨人", Weapon.Melee("blunt")), 26, new(90, 2600, 20, 2.4f, 55) { Prefers = Targets.Spires },
            new("山崩", Siege(1), IgnoreTrueDamage()))
        { IsBoss = true },
        Dragon = new(24, new("dragon", "黑龙", Weapon.Breath()) { Flies = true }, 30, new(75, 2400, 12, 1.7f, 85, 420),
            new("灼热吐息", Splash(170, 0.5), Erode(0.03)))
        { IsBoss = true },
        Demon = new(25, new("demon", "深渊领主", Weapon.Melee("sword")), 36, new(95, 3200, 16, 1.5f, 75) { Prefers = Targets.Heroes },
            new("深渊之门", CallPack(0.25, Summon.Fiend, 3, 20), Bloodlust(Flat(4), Flat(60)), LessDamage(0.1)))
        { IsBoss = true };

    /// <summary>
    /// This must stay below the two groups of fields: static fields are set in the order they are
    /// written, and a list placed above them would hold nulls. A new monster has to be added here
    /// too, or it gets no figure or skill rows.
    /// </summary>
    public static readonly IReadOnlyList<Monster> All =
    [
        Imp, Slime, Goblin, Wolf, Skeleton, Bat, Orc, Spider, Mushroom, Boar, Shaman, Sapper, Ghost, Scorpion, Lizard, Harpy, Troll, Eye,
        DarkKnight, Thief, Ogre, Lich, Titan, Dragon, Demon,
    ];
}
