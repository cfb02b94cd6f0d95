/*
 * Turns a hand-written list of troop kinds into table rows. AddTo walks the list once and gives
 * each kind a figure row, its skill's rows and one troop row for each level, tied together by keys
 * that come from the kind's position. Row scales the base stats by the strength that Pacing gives
 * for the level, and prices research separately by a stage of the game.
 */
using static Spire.Content.Tables.Skills.Amount;
using static Spire.Content.Tables.Skills.Effects;

namespace Spire.Content.Tables.Units;

/// <summary>The ten kinds of troop at each research level.</summary>
public static class TroopTables
{
    /// <summary>
    /// The key of the first kind; the others follow by position, so the golem, tenth in the list,
    /// gets 200010 and skill 60010.
    /// </summary>
    public const int Swordsman = 200001;
    /// <summary>Research stops one level below the last row.</summary>
    const int LevelRows = 11;
    /// <summary>
    /// Rounds up so that it matches skill_lv in Row: 11 troop levels need 6 skill levels, as (11 +
    /// 1) / 2 = 6.
    /// </summary>
    const int SkillLevels = (LevelRows + 1) / 2;
    const int GoldPerPopulation = 30, SecondsPerPopulation = 10, PowerPerPopulation = 20;

    /// <summary><paramref name="Institute"/> is the level of the research institute that unlocks it.</summary>
    public sealed record Troop(Figure Figure, int Population, int Institute, Stats Stats, Skill Skill);

    /// <summary>
    /// Order matters: a kind inserted or moved changes the keys and skill ids of those after it.
    /// New kinds go at the end if existing keys are to stay.
    /// </summary>
    public static readonly IReadOnlyList<Troop> All =
    [
        new(new("swordsman", "剑士", Weapon.Melee("sword")), 1, 0, new(14, 170, 4, 1, 110),
            new("坚韧", Rally(0.2, Flat(8)))),
        new(new("archer", "弓箭手", Weapon.Lob("arrow", "bow")), 1, 0, new(14, 80, 0, 1.1f, 110, 620),
            new("精准射击", ExtraDamage(0.25, Flat(12)))),
        new(new("spearman", "长枪兵", Weapon.Melee("spear")), 2, 1, new(32, 290, 5, 1.1f, 105, 250),
            new("破阵长枪", Impale(0.15, Rising(0.03, 0.01)))),
        new(new("shieldguard", "盾卫", Weapon.Melee("blunt")), 2, 3, new(14, 480, 14, 1.3f, 85),
            new("举盾", RaiseShield(0.15, Flat(50), 5), LessAttackDamage(Rising(0.05, 0.02)))),
        new(new("mage", "法师", Weapon.Shot("arcane", "magic")), 2, 5, new(38, 140, 0, 1.4f, 100, 660),
            new("奥术侵蚀", Erode(Rising(0.01, 0.01)))),
        new(new("cavalry", "骑兵", Weapon.Melee("spear")), 3, 7, new(48, 540, 8, 1.1f, 190) { Prefers = Targets.Heroes },
            new("践踏", Bash(Rising(0.12, 0.02), 1, Flat(25)))),
        new(new("bomber", "掷弹兵", Weapon.Lob("bomb", "bomb")), 3, 9, new(62, 230, 2, 2, 95, 560) { Prefers = Targets.Spires },
            new("攻城炸药", Splash(130, Rising(0.35, 0.05)), Siege(Rising(0.5, 0.1)))),
        new(new("priest", "牧师", Weapon.Beam("beam_holy")), 3, 11, new(22, 230, 2, 1.5f, 100, 640),
            new("祈福", HealAllies(300, Flat(9)))),
        new(new("griffin", "狮鹫骑士", Weapon.Melee("claw")) { Flies = true }, 4, 14, new(68, 620, 6, 1, 200) { Prefers = Targets.Spires },
            new("俯冲猎杀", CritChance(Rising(0.15, 0.03)), CritDamage(Rising(0.3, 0.1)))),
        new(new("golem", "魔像", Weapon.Melee("blunt")), 6, 17, new(80, 1700, 20, 1.8f, 70) { Prefers = Targets.Spires },
            new("磐石之躯", IgnoreTrueDamage(), Crush(Rising(0.02, 0.01)))),
    ];

    public static void AddTo(TableSet tables)
    {
        foreach (var (index, troop) in All.Index())
        {
            int key = Swordsman + index, skill = 60001 + index;
            tables.Add(troop.Figure.Row(key, "Movie_soldier"));
            tables.Add(troop.Skill.Rows(skill, troop.Figure.Portrait, SkillLevels));
            tables.Add(Levels.UpTo(LevelRows).Select(level => Row(troop, key, skill, level)));
        }
    }

    static Troops_T Row(Troop troop, int key, int skill, int level)
    {
        var stats = troop.Stats;
        double strength = Pacing.TroopStrength[level];
        // Research is priced by how far into the game its level belongs, so that a late troop catches up quickly.
        int stage = Math.Clamp(3 * level - 5, 1, Pacing.TopLevel);
        // Dearer for larger troops: 0.9 for one population, 1.4 for six. Level 1 weighs nothing,
        // so its research gold and time are zero before rounding.
        double weight = level == 1 ? 0 : 0.8 + 0.1 * troop.Population;
        // Armour gains one point a level instead of scaling, so the golem goes from 20 to 30, and
        // training time ignores the level. Skills rise every second level: 1 and 2 give 1, 3 gives
        // 2. The price tables are read at stage + 1, so they need an entry one past the highest
        // stage reached.
        return new()
        {
            key = key, lv = level, name = troop.Figure.Name, res_id = key, body = troop.Figure.Portrait, pop = troop.Population,
            gold = Round.Neat(GoldPerPopulation * troop.Population * strength), time = SecondsPerPopulation * troop.Population,
            power = Round.Whole(PowerPerPopulation * troop.Population * strength),
            att = Round.Whole(stats.Attack * strength), hp = Round.Whole(stats.Health * strength), def = stats.Armour + level - 1,
            att_speed = stats.Interval, move_speed = stats.Speed, attack_range = stats.AttackRange(), hate_range = stats.HateRange,
            hate_list = stats.Prefers, critical = Stats.CritChance, critical_damage = Stats.CritDamage,
            skill_id = skill, skill_lv = (level + 1) / 2,
            lv_limit = level == 1 ? troop.Institute : Math.Max(troop.Institute, stage),
            rech_gold = Round.Neat(Pacing.UpgradeGold[stage + 1] * Pacing.ResearchGoldShare * weight),
            rech_time = Round.Duration(Pacing.UpgradeSeconds[stage + 1] * Pacing.ResearchTimeShare * weight),
            power_research = Round.Neat(300 * (strength - 1)),
        };
    }
}
