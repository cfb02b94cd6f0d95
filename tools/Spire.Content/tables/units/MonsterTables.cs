/*
 * Writes the figure and skill rows of monsters and the rows of summoned servants, and sets two
 * combat constants. A monster's own row is not stored by AddTo: other code asks for it through Row
 * with a city level, and it points back to the figure and skill keys written here.
 */
namespace Spire.Content.Tables.Units;

/// <summary>The figures and skills of monsters, the summons, and the constants of combat.</summary>
public static class MonsterTables
{
    public const int Ordinary = 1, Boss = 3, Summoned = 4, Runner = 5, Crisis = 7;
    const int CityLevelsPerSkillLevel = 4;
    const string Package = "Movie_monster";

    public static void AddTo(TableSet tables)
    {
        foreach (var monster in Bestiary.All)
        {
            tables.Add(monster.IsBoss
                ? monster.Figure.Row(monster.FigureKey, Package, "Button_long", large: true)
                : monster.Figure.Row(monster.FigureKey, Package));
            // Rows go up to the skill level of the top city level, the highest that Row can ask
            // for.
            tables.Add(monster.Skill?.Rows(monster.SkillKey, monster.Figure.Portrait, SkillLevelAt(Pacing.TopLevel)) ?? []);
        }
        foreach (var summon in Summon.All)
        {
            tables.Add(summon.Figure.Row(summon.FigureKey, summon.ServesHeroes ? "Movie_summoned" : Package));
            tables.Add(Levels.UpTo(summon.ServesHeroes ? HeroTables.TopSkillLevel : 1).Select(level => SummonRow(summon, level)));
        }
        tables.Constant(GameConstant.ArmourFactor, 0.02);
        tables.Constant(GameConstant.EvasionCap, 0.6);
    }

    /// <summary>A monster's base values; its battle's row multiplies them.</summary>
    public static Monster_T Row(Monster monster, double cityLevel)
    {
        var row = Row(monster.Name, monster.FigureKey, monster.Stats, monster.IsBoss);
        (row.type, row.mons_lv) = (monster.IsBoss ? Boss : Ordinary, Round.Whole(cityLevel));
        // Without a skill both fields stay 0.
        if (monster.Skill != null) (row.skill_id, row.skill_lv) = (monster.SkillKey, SkillLevelAt(cityLevel));
        return row;
    }

    /// <summary>
    /// Skill level rises every four city levels: 1 to 4 give 1, and 5 gives 2. Fractions are
    /// dropped first, so 4.9 still gives 1, and levels above the top count as the top.
    /// </summary>
    static int SkillLevelAt(double cityLevel) => 1 + ((int)Math.Min(cityLevel, Pacing.TopLevel) - 1) / CityLevelsPerSkillLevel;

    static Monster_T SummonRow(Summon summon, int level)
    {
        // Only attack and health change with the level; armour, speed and range stay as they are.
        var row = Row(summon.Figure.Name, summon.FigureKey, summon.Stats, large: false);
        (row.id, row.type, row.mons_lv, row.group, row.num) = (summon.IdAt(level), Summoned, level, 1, 1);
        (row.att, row.hp) = ((float)Amount.Flat(row.att).At(level), (float)Amount.Flat(row.hp).At(level));
        return row;
    }

    static Monster_T Row(string name, int figure, Stats stats, bool large) => new()
    {
        name = name, res_id = figure, att = stats.Attack, hp = stats.Health, def = stats.Armour, att_speed = stats.Interval,
        move_speed = stats.Speed, attack_range = stats.AttackRange(large), hate_range = stats.HateRange, hate_list = stats.Prefers,
        critical = Stats.CritChance, critical_damage = Stats.CritDamage,
    };
}
