/*
 * Writes what the game needs to know about heroes: a hero row, a figure row and skill rows for
 * each one, then the shared price rows by level and by skill step, and a few constants. Quality is
 * the common thread, as its grade scales strength, experience, power and bounty. The rows refer to
 * each other by keys that HeroDesign makes, so they must be taken from there on both sides.
 */
namespace Spire.Content.Tables.Units;

/// <summary>Turns the hero roster into rows, and prices levels, stars and skills.</summary>
public static class HeroTables
{
    public const int TopSkillLevel = 6;
    /// <summary>
    /// Three skills start at level 1 and rise five times each to level 6, which makes 15 steps.
    /// </summary>
    const int TopLevel = 60, SkillSteps = 3 * (TopSkillLevel - 1);

    /// <summary>What a quality means. The wheel offers its heroes from the given opening on; 0 is never.</summary>
    sealed record Grade(double Strength, double Experience, int WheelOpening, int AdvisedPower, string Source);

    /// <summary>
    /// Indexed by quality minus 1, and the level and skill rows have one column per quality. A
    /// fifth grade would need new columns too.
    /// </summary>
    static readonly Grade[] Grades =
    [
        new(1, 1, 0, 0, "酒馆的青铜、白银宝箱，以及防线商店"),
        new(1.2, 1.1, 0, 0, "酒馆的白银、黄金宝箱，以及防线商店"),
        new(1.45, 1.2, 1, 5000, "酒馆的白银、黄金宝箱，英雄转盘和每日特惠"),
        new(1.75, 1.3, 2, 20_000, "酒馆的黄金宝箱，英雄转盘和每日特惠"),
    ];

    public static void AddTo(TableSet tables)
    {
        foreach (var hero in HeroRoster.All)
        {
            string view = hero.Figure.Weapon.IsMelee ? "Button_hero" : "Button_hero_1";
            tables.Add(Row(hero));
            // The figure shares the hero's key, which the hero row names as res_id. Large must
            // agree with the attack range in Row, or a melee hero's reach would not fit its size.
            tables.Add(hero.Figure.Row(hero.Key, "D_Movie_hero", view, large: true, casts: true));
            tables.Add(SkillRows(hero));
        }
        tables.Add(Levels.UpTo(TopLevel).Select(LevelRow));
        tables.Add(Levels.UpTo(SkillSteps).Select(SkillStepRow));

        tables.Constant(GameConstant.StartHero, HeroRoster.First.Key);
        tables.Constant(GameConstant.StarCritWeights, 700, 200, 70, 25, 5);
        tables.Constant(GameConstant.StarExperience, 40, 150, 400, 900, 1800);
        tables.Constant(GameConstant.VolleyRadius, 380);
        tables.Constant(GameConstant.InwardTurnDegrees, -8, 8);
    }

    static Hero_T Row(HeroDesign hero)
    {
        // Armour is not scaled by the grade, unlike attack and health.
        var (grade, stats, stars) = (Grades[hero.Quality - 1], hero.Role.Stats, hero.Role.StarBonuses);
        return new()
        {
            key = hero.Key, name = hero.Name, quality = hero.Quality, res_id = hero.Key, fragment_id = hero.Fragment, box_id = hero.Box,
            body = hero.Figure.Portrait, sound = $"hero/{hero.Id}", get = $"碎片来自{grade.Source}。",
            is_out = 1, power = grade.AdvisedPower, table_num = grade.WheelOpening, basic_power = Round.Neat(200 * grade.Strength),
            att = Round.Whole(stats.Attack * grade.Strength), hp = Round.Whole(stats.Health * grade.Strength), def = stats.Armour,
            att_up = Pacing.HeroGrowth, hp_up = Pacing.HeroGrowth, def_up = 0.2f, att_speed = stats.Interval, move_speed = stats.Speed,
            attack_range = stats.AttackRange(large: true), hate_range = stats.HateRange + 200, hate_list = stats.Prefers,
            critical = Stats.CritChance, critical_damage = Stats.CritDamage,
            skill_id_01 = hero.SkillKey(1), skill_id_02 = hero.SkillKey(2), skill_id_03 = hero.SkillKey(3),
            awaken_skill = hero.SkillKey(Awakening.FourthSkill), awaken_type = hero.Awakening.Type,
            star_02_type = stars[0].Attribute, star_02_value = stars[0].Value, star_04_type = stars[1].Attribute,
            star_04_value = stars[1].Value, star_06_type = stars[2].Attribute, star_06_value = stars[2].Value,
        };
    }

    static IEnumerable<Skill_T> SkillRows(HeroDesign hero)
    {
        string Icon(int slot) => Art.Icon($"skill_{hero.Id}_{slot}");
        Skill[] skills = [hero.First, hero.Second, hero.Third];
        var awakening = hero.Awakening;

        // Only the skill that the awakening raises gets a seventh level. A passive awakening has
        // type 4, which matches no slot here, so all three stop at 6.
        foreach (var (slot, skill) in skills.Numbered())
            foreach (var row in skill.Rows(hero.SkillKey(slot), Icon(slot), TopSkillLevel + (slot == awakening.Type ? 1 : 0), TopSkillLevel))
                yield return row;

        const int fourth = Awakening.FourthSkill;
        var awakened = new Skill(awakening.Name, awakening.Effects).Rows(hero.SkillKey(fourth), Icon(fourth), 1).Single();
        // Type 4 looks up index 3, finds nothing and keeps the text of its own effects. Types 1 to
        // 3 have no effects, so the row describes the raised skill at level 7 instead.
        if (skills.ElementAtOrDefault(awakening.Type - 1) is { } raised)
            awakened.des = $"【{raised.Name}】突破至{TopSkillLevel + 1}级：{raised.Describe(TopSkillLevel + 1)}";
        yield return awakened;
    }

    /// <summary>
    /// The integer division asks for one more star after every ten levels: 1 to 10 need one star,
    /// 11 needs two and 60 needs six.
    /// </summary>
    static Hero_lv_T LevelRow(int level)
    {
        int Experience(int quality) => Round.Neat(Pacing.HeroExperience[level] * Grades[quality - 1].Experience);
        // Level 1 adds no power; level 10 adds 9 * 30 = 270 at quality 1 and 324 at quality 2.
        int Power(int quality) => Round.Whole((level - 1) * (20 + level) * Grades[quality - 1].Strength);
        int Bounty(int quality) => Round.Neat((30 + 8 * level) * Grades[quality - 1].Strength);
        return new()
        {
            key = level, star_need = (level + 9) / 10,
            exp_01 = Experience(1), exp_02 = Experience(2), exp_03 = Experience(3), exp_04 = Experience(4),
            power_01 = Power(1), power_02 = Power(2), power_03 = Power(3), power_04 = Power(4),
            kill_exp_01 = Bounty(1), kill_exp_02 = Bounty(2), kill_exp_03 = Bounty(3), kill_exp_04 = Bounty(4),
        };
    }

    /// <summary>Rarer heroes need fewer fragments a step, since theirs are harder to come by.</summary>
    static Hero_skill_up_T SkillStepRow(int step)
    {
        // The factor falls from 2 at quality 1 to 1.25 at quality 4, so step 4 costs 11 fragments
        // or 8.
        int Fragments(int quality) => 3 + Round.Whole(step * (2.25 - 0.25 * quality));
        return new() { key = step, num_01 = Fragments(1), num_02 = Fragments(2), num_03 = Fragments(3), num_04 = Fragments(4) };
    }
}
