/*
 * Works out the lines of a hero's attribute panel and draws them. AllOf combines the hero's table
 * row with what skills, equipment and altars add, and returns the lines in display order; ShowOn
 * writes one of them to a component. Attack, armour, health and movement speed show their bonus
 * apart, while the percentages have it summed into the value. PowerOf and LevelCapOf also serve
 * the hero list and the level bar.
 */
using static Spire.Rules.Config.Equipment.Attribute_list_T_Util;

namespace Spire.Game.Items.Heroes;

/// <summary>One line of a hero's attribute panel. The bonus is what stars, equipment and the city add; null when there is none.</summary>
public sealed record HeroStat(string Icon, string Name, string Value, string? Bonus = null)
{
    const string Whole = "{0:0}", Tenths = "{0:0.0}";

    /// <summary>
    /// Only the table row and the level count here; stars and equipment do not change the power.
    /// </summary>
    public static int PowerOf(Hero hero, Hero_T row) => row.basic_power + Hero_lv_T_Util.GetHeroPower(hero.level, row.quality);

    public static int LevelCapOf(Hero hero) => hero.star * SpireUtil.HeroLevelsPerStar;

    public static HeroStat[] AllOf(Hero hero, Hero_T row)
    {
        const int side = SpireUtil.troop_team;
        float OfSkills(int effect) => Skill_librery_T_Util.GetValue(row, hero, effect);
        // Worked out first because the bonuses for attack and health are calculated from these
        // base values.
        float attack = GetAttackBase(hero, row), hp = GetHpBase(hero, row);
        // Attack speed shortens the interval by division: 1.5 seconds with bonuses of 0.2 and 0.05
        // become 1.5 / 1.25 = 1.2.
        float interval = row.att_speed / (1 + OfSkills(SkillEffectId.AttackSpeed) + Get攻速(hero));
        // Critical chance and damage each join the hero's own skills with what OfAltars finds; the
        // equipment's share and the row's base come in below.
        float critChance = OfSkills(SkillEffectId.CritChance) + OfAltars(SkillEffectId.AuraCritChance, AttributeId.AllCritChance);
        float critDamage = OfSkills(SkillEffectId.CritDamage) + OfAltars(SkillEffectId.AuraCritDamage, AttributeId.AllCritDamage);
        return
        [
            new("icon_power", "战力", $"{PowerOf(hero, row)}"),
            new("icon_exp", "等级", $"{hero.level}/{LevelCapOf(hero)}"),
            new("icon_range", "攻击范围", Formats.Show(row.attack_range + Get攻击范围(hero))),
            WithBonus("icon_attack", "攻击", Whole, attack, GetAttackPlus(hero, attack, null, side)),
            WithBonus("icon_defence", "护甲", Tenths, GetDefBase(hero, row), GetDefPlus(hero, null, side)),
            WithBonus("icon_hp", "生命", Whole, hp, GetHpPlus(hero, hp, null, side)),
            WithBonus("icon_speed", "移速", Whole, row.move_speed, GetMoveSpeedPlus(hero)),
            new("icon_clock", "攻击间隔", Formats.Show(MathF.Round(interval, 1, MidpointRounding.ToEven)) + "秒"),
            Percent("icon_crit", "暴击率", critChance + Get暴击率(hero, row.critical)),
            Percent("icon_skull", "暴击伤害", critDamage + Get暴击伤害(hero, row.critical_damage)),
            Percent("icon_evade", "闪避率", OfSkills(SkillEffectId.Evasion) + Get闪避率(hero, row.evade)),
        ];
    }

    public void ShowOn(Component line)
    {
        (line.Text, line.Icon, line.Child("icon").Visible) = ($"{Name}：{Value}", $"ui://Common_res/{Icon}", true);
        // The page depends on whether there is a bonus, as text_add is written in either case.
        line.SetPage("control", Bonus != null);
        line.Child("text_add").Text = $"+{Bonus}";
    }

    /// <summary>
    /// The aura and the suit attribute are looked up under different keys, so each caller must pass
    /// a pair that means the same stat.
    /// </summary>
    static float OfAltars(int aura, int attribute) => Hero_T_Util.GetValue(aura) + Equ_suit_T_Util.Get套装属性(attribute);

    /// <summary>
    /// A bonus of zero or less becomes null, which ShowOn takes as no bonus. Both figures use the
    /// same format.
    /// </summary>
    static HeroStat WithBonus(string icon, string name, string format, float basic, float bonus) =>
        new(icon, name, Formats.Fill(format, basic), bonus > 0 ? Formats.Fill(format, bonus) : null);

    // Two decimals hide the noise that summing floats leaves in the last digit.
    static HeroStat Percent(string icon, string name, float share) => new(icon, name, Formats.Show(MathF.Round(share * 100, 2)) + "%");
}
