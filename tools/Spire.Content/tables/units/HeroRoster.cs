/*
 * Holds the heroes as data that HeroTables turns into hero, figure and skill rows. A hero's number
 * gives its keys, its quality picks a grade, and its role supplies base stats and star bonuses.
 * The first skill carries the cast, and the second and third work through effects alone. The
 * awakening either adds effects of its own as a fourth skill or lifts one of the three skills to a
 * seventh level. The order of the list matters as well, because the starting hero and the guide's
 * recruit are taken by position.
 */
using static Spire.Content.Tables.Skills.Amount;
using static Spire.Content.Tables.Skills.Effects;
using static Spire.Content.Tables.Units.HeroRole;

namespace Spire.Content.Tables.Units;

/// <summary>The sixteen heroes: number, quality, figure, role, three skills and an awakening.</summary>
public static class HeroRoster
{
    /// <summary>
    /// Labels shared by the amounts of many skills. An amount with a meaning of its own, such as a
    /// duration or a number of arrows, gets its label in place, which tells apart two amounts in
    /// one skill.
    /// </summary>
    const string Chance = "触发几率", Damage = "伤害", Bonus = "加成";

    /// <summary>
    /// Keys follow from the number: hero 16 has key 300016, fragment 131016, box 121016 and skills
    /// 51161 to 51164, unless its cast brings a fixed key for the first. Numbers must therefore be
    /// unique and must not move to another hero. Quality has to be 1 to 4, as it indexes the grades
    /// in HeroTables. The figure id also names the portrait, clips, sound and skill icons, so
    /// changing it means renaming the art. The number given to Awakening.Raises is a skill slot:
    /// Lina raises her first skill, Eve her second and Thora her third.
    /// </summary>
    public static readonly IReadOnlyList<HeroDesign> All =
    [
        new(1, 1, new("bran", "铁卫布兰", Weapon.Melee("blunt")), Guardian,
            new("坚盾壁垒") { Cast = Cast.Shield("bran", 520, Rising(0.12, 0.03, "护盾"), Rising(8, 1, "持续秒数"), cooldown: 16) },
            new("荆棘重甲", Thorns(Rising(0.15, 0.05, "反弹"))),
            new("守军教头", ArmyArmour(Rising(2, 2, "护甲"))),
            Awakening.Passive("不倒之盾", Invincible(0.08, 2))),
        new(2, 1, new("lina", "猎手莉娜", Weapon.Lob("arrow", "bow")), Marksman,
            new("穿云箭") { Cast = Cast.Shot("lina", "射出一支贯穿敌阵的利箭", 1, Rising(2.4, 0.4, Damage), cooldown: 9, "arrows") },
            new("连珠箭", ExtraShots(Rising(0.15, 0.02, Chance), 2, Flat(45, Damage))),
            new("鹰眼", ArmyCritChance(Rising(0.03, 0.01, Bonus))),
            Awakening.Raises("贯日", 1)),
        new(3, 1, new("toby", "学徒托比", Weapon.Shot("fireball", "fire")), Caster,
            new("爆裂火球") { Cast = Cast.Blast("toby", "掷出一颗大火球", 320, Rising(1.8, 0.3, Damage), cooldown: 11, "fire") },
            new("火花四溅", Splash(110, Rising(0.15, 0.05, "溅射"))),
            new("勤学好问", HeroExperience(Rising(0.1, 0.04, Bonus))),
            Awakening.Passive("余烬爆燃", KillBlast(160, 600))),
        new(4, 1, new("mia", "修女米娅", Weapon.Shot("holy", "magic")), Supporter,
            new("治愈祷言") { Cast = Cast.Heal("mia", 480, Rising(2.5, 0.5, "治疗"), cooldown: 12) },
            new("圣光余晖", HealAllies(280, Flat(14, "治疗"))),
            new("生命祝福", ArmyHealth(Rising(0.05, 0.02, Bonus))),
            Awakening.Raises("神恩", 1)),

        new(5, 2, new("gorm", "狂斧戈姆", Weapon.Melee("sword")), Warrior,
            new("旋风斩", CastBlast(220, Flat(55, Damage))) { Cast = Cast.Whirl("Movie_XuanFeng", cooldown: 4) },
            new("嗜血", DesperateLeech(Rising(0.3, 0.1, "吸血"))),
            new("越战越勇", Bloodlust(Flat(4, "每次提高"), Flat(60, "上限"))),
            Awakening.Passive("痛饮", KillHeals(0.12))),
        new(6, 2, new("sylva", "林语希尔瓦", Weapon.Shot("leaf", "magic")), Supporter,
            new("灵狼召唤") { Cast = Cast.Call("sylva", Summon.SpiritWolf, 2, 18, cooldown: 20) },
            new("古树之友", SummonEvery(Rising(24, -1, "间隔秒数"), Summon.Treant, 1, 20)),
            new("林间疾风", ArmySpeed(Rising(10, 5, "移速")), ArmyAttackSpeed(Rising(0.02, 0.01, "攻速"))),
            Awakening.Passive("万物复苏", KillHealsAllies(400, 0.08))),
        new(7, 2, new("pip", "火枪手皮普", Weapon.Shot("bullet", "gun")), Marksman,
            new("霰弹齐射") { Cast = Cast.Shot("pip", "轰出{0}发扇形霰弹", Rising(3, 1, "弹数"), Rising(0.9, 0.05, Damage), cooldown: 11, "arrows") },
            new("跳弹", Ricochet(Rising(0.2, 0.06, Damage))),
            new("快速装填", ArmyAttackSpeed(Rising(0.05, 0.02, Bonus))),
            Awakening.Passive("幸运一发", Jackpot(0.15, 0.04, 0.01))),
        new(8, 2, new("eve", "霜语伊芙", Weapon.Shot("frost", "frost")), Caster,
            new("暴风雪", SkillFreezes(Rising(0.5, 0.08, "冻结几率"), 2.5))
                { Cast = Cast.Blast("eve", "唤来一场暴风雪", 440, Rising(1.2, 0.2, Damage), cooldown: 15, "frost") },
            new("寒冰护佑", FreezeAttackers(Rising(0.03, 0.01, Chance), 1.5)),
            new("冰心", ShorterCooldown(Rising(1, 0.5, "缩短秒数"))),
            Awakening.Raises("永冬", 2)),

        new(9, 3, new("kael", "影刃凯尔", Weapon.Melee("sword")), Assassin,
            new("影袭", CastBlast(200, Flat(180, Damage))) { Cast = Cast.Leap("kael", cooldown: 9) },
            new("致命一击", DeadlyBlow(Rising(0.12, 0.02, Chance), Rising(2.5, 0.2, "倍数"))),
            new("影遁", Evasion(Rising(0.1, 0.03, "闪避率")), DesperateDodge(0.15)),
            Awakening.Passive("收割", KillCoolsDown(2), HeavierCrits(0.4))),
        new(10, 3, new("thora", "雷锤索拉", Weapon.Melee("blunt")), Warrior,
            new("雷霆一击", SkillStuns(0.8, Rising(1.5, 0.2, "眩晕秒数")))
                { Cast = Cast.Blast("thora", "引下一道落雷", 380, Rising(2, 0.3, Damage), cooldown: 14, "thunder") },
            new("震荡重锤", Quake(Rising(0.12, 0.02, Chance), 150, Flat(70, Damage), 1)),
            new("战吼", ArmyAttack(Rising(0.06, 0.02, Bonus))),
            Awakening.Raises("女武神", 3)),
        new(11, 3, new("morgan", "亡语莫甘", Weapon.Shot("shadow", "magic")), Caster,
            new("剧毒泥沼") { Cast = Cast.Blast("morgan", "让地面涌出毒沼", 500, Rising(1.5, 0.25, Damage), cooldown: 12, "poison", onGround: true) },
            new("亡者复生", RaiseDead(Summon.BoneGuard, 1, Rising(10, 2, "持续秒数"))),
            new("灵魂虹吸", ArmyLeech(Rising(0.04, 0.02, "吸血"))),
            Awakening.Passive("尸爆", CorpseBlast(170, 0.25))),
        new(12, 3, new("yun", "剑客云岚", Weapon.Melee("sword")), Warrior,
            new("剑气纵横") { Cast = Cast.Shot("yun", "挥出一道宽阔的剑气", 1, Rising(2.4, 0.4, Damage), cooldown: 10, "slash") },
            new("燕返", DoubleStrike(Rising(0.2, 0.05, Chance))),
            new("剑心通明", ArmyCritDamage(Rising(0.15, 0.07, Bonus))),
            Awakening.Passive("无坚不摧", Pierce(0.5), CritChance(0.15))),

        new(13, 4, new("leon", "圣王莱昂", Weapon.Melee("sword")), Guardian,
            new("圣光祝福", CastBlast(260, Flat(120, Damage))) { Cast = Cast.SelfHeal("leon", Rising(0.2, 0.04, "恢复"), cooldown: 14) },
            new("王者威仪", ArmyProtection(Rising(0.05, 0.02, "减伤"))),
            new("狮心号令", ArmyDamage(Rising(0.06, 0.02, Bonus))),
            Awakening.Passive("守护誓言", Mourn(0.06), LessDamage(0.15))),
        new(14, 4, new("ember", "凰女焰心", Weapon.Shot("fireball", "fire")), Caster,
            new("陨星天降") { Cast = Cast.Blast("ember", "召来一颗燃烧的陨星", 480, Rising(2.8, 0.5, Damage), cooldown: 17, "fire") },
            new("雏凤清鸣", CallCompanion(Rising(0.1, 0.01, Chance), Summon.Phoenix, 12)),
            new("烈焰共鸣", HeroSkillDamage(Rising(0.1, 0.05, Bonus))),
            Awakening.Passive("涅槃", Revive(0.6))),
        new(15, 4, new("astra", "星弓阿斯特", Weapon.Shot("star", "bow")), Marksman,
            new("星落箭阵")
                { Cast = Cast.Ring("astra", "让{0}支星箭从四周射向目标", Rising(6, 1, "箭数"), Rising(0.7, 0.05, Damage), cooldown: 14, "arrows") },
            new("群星散射", MultiShot(2), MoreDamage(Rising(0.02, 0.04, Damage))),
            new("月神眷顾", ExposeEnemies(Rising(0.06, 0.02, Bonus))),
            Awakening.Raises("银河", 1)),
        new(16, 4, new("drake", "龙骑敖烈", Weapon.Melee("spear")), Warrior,
            new("龙息") { Cast = Cast.Shot("drake", "喷出{0}道龙焰", 3, Rising(1.2, 0.2, Damage), cooldown: 13, "roar") },
            new("龙枪贯体", Splash(140, Rising(0.25, 0.06, "溅射"))),
            new("逆鳞", LessDamage(Rising(0.08, 0.03, "减伤")), Thorns(Rising(0.1, 0.02, "反弹"))),
            Awakening.Passive("真龙之血", Devour(0.2), MoreDamage(0.25))),
    ];

    /// <summary>
    /// The hero in front becomes the StartHero constant, so moving another one there changes whom a
    /// new player begins with. The guide speaks through the figure id "bran" and names Lina in its
    /// recruiting lesson. Both are written out there, so reordering the first two heroes means
    /// changing the guide's words as well.
    /// </summary>
    public static HeroDesign First => All[0];
    /// <summary>The hero whom the guide has the player recruit.</summary>
    public static HeroDesign Second => All[1];

    /// <summary>
    /// The filter runs again each time the result is walked through, and keeps the roster's order.
    /// A quality that no hero has gives an empty sequence, not an error, so a caller that picks one
    /// hero must be ready for none.
    /// </summary>
    public static IEnumerable<HeroDesign> OfQuality(int quality) => All.Where(hero => hero.Quality == quality);
}
