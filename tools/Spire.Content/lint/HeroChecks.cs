/*
 * Checks heroes, their skills, and the tables of level and upgrade costs. CheckHeroes looks from
 * the hero outwards, at the goods, figure, attributes and skill levels it names. CheckSkills tests
 * the skill rows themselves, above all that the text beside each effect id can be read as that
 * effect needs. Both parse nothing for later use; they just report.
 */
namespace Spire.Content.Lint;

/// <summary>Heroes and skills.</summary>
static class HeroChecks
{
    public static void Run(TableLint lint)
    {
        CheckHeroes(lint);
        CheckSkills(lint);
        // Min is above 0 exactly when all four columns are, so one demand covers them; the skill
        // upgrade table below is tested the same way.
        lint.Table<Hero_lv_T>().Counts(row => row.key, exactly: 60)
            .Positive(row => new[] { row.exp_01, row.exp_02, row.exp_03, row.exp_04 }.Min());
        lint.Table<Hero_skill_up_T>().Counts(row => row.key, exactly: 15)
            .Positive(row => new[] { row.num_01, row.num_02, row.num_03, row.num_04 }.Min());
    }

    /// <summary>
    /// Pairs each effect id with its text and drops the slots whose id is 0, so that two empty
    /// slots do not count as a repeated effect.
    /// </summary>
    public static IEnumerable<(int Id, string Values)> Effects(Skill_T skill) =>
        new[] { (skill.effect_01, skill.effect_01_value), (skill.effect_02, skill.effect_02_value),
            (skill.effect_03, skill.effect_03_value) }
            .Where(effect => effect.Item1 > 0);

    static void CheckHeroes(TableLint lint)
    {
        const string levels = "needs rows for levels 1 to 6, and 7 when awakening raises it";
        // Awakening adds one level to the skill in the slot that awaken_type names. With
        // awaken_type 2, skill_id_02 needs a row for level 7 and the other two stop at 6; with 4,
        // none of the three is raised.
        bool HasLevels(Hero_T hero, int slot, int key) =>
            Levels.UpTo(HeroTables.TopSkillLevel + (hero.awaken_type == slot ? 1 : 0)).All(level => lint.HasSkill(key, level));

        // The castable test lets a missing skill pass, because HasLevels already reports it. The
        // two Any demands at the end concern the table as a whole: one suitable hero is enough.
        lint.Table<Hero_T>().Unique(row => row.key).Within(row => row.quality, 1, 4).Within(row => row.awaken_type, 1, 4)
            .Names<Goods_T>(row => row.fragment_id).Names<Goods_T>(row => row.box_id).Names<Attribute_list_T>(row => row.star_02_type)
            .Names<Attribute_list_T>(row => row.star_04_type).Names<Attribute_list_T>(row => row.star_06_type)
            .Must(row => lint.Find<Com_library_T>(row.res_id) is { skill: not "" }, "needs a figure with a skill clip")
            .Must(row => HasLevels(row, 1, row.skill_id_01), levels).Must(row => HasLevels(row, 2, row.skill_id_02), levels)
            .Must(row => HasLevels(row, 3, row.skill_id_03), levels).Must(row => lint.HasSkill(row.awaken_skill, 1), "needs a level-1 row")
            .Must(row => lint.Find<Skill_T>(row.skill_id_01) is null or { cool_time: > 0, release_type: 1 or 2 }, "must be castable")
            .Must(row => new[] { row.skill_id_01, row.skill_id_02, row.skill_id_03, row.awaken_skill }.Distinct().Count() == 4,
                "the four skills must differ")
            .Must(row => UnitChecks.IsHateList(row.hate_list), UnitChecks.HateListProblem)
            .Any(row => row.is_out == 1, "a hero for the daily gifts")
            .Any(row => row.table_num == 1, "a hero for the wheel's first opening");
    }

    static void CheckSkills(TableLint lint)
    {
        var known = Ids.Of(typeof(SkillEffectId)).ToHashSet();
        // The ids a summoning effect may name: monsters of the Summoned type and no others.
        var summons = lint.Table<Monster_T>().Rows.Where(row => row.type == MonsterTables.Summoned).Select(row => row.id).ToHashSet();
        // Id 0 is an empty slot and passes whatever its text. Otherwise all values split at commas
        // must be numbers, and a summed effect takes exactly one. For SummonOnHit, whose place is
        // 1, the text 5,1203 needs 1203 among summons; the text 5 alone fails, as
        // ElementAtOrDefault gives null there.
        bool IsSound(int id, string text) => id == 0 || (known.Contains(id) && text.Split(',') is var values
            && values.All(value => float.TryParse(value, out _)) && (values.Length == 1 || !IsSummed(id))
            && (SummonPlace(id) is not { } place || (int.TryParse(values.ElementAtOrDefault(place), out int summon)
                && summons.Contains(summon))));
        const string unsound = "needs a known effect, plain numbers and, for a summon, a summoned monster's id";

        // The repeat test compares the number of distinct effect ids with the number of effects. A
        // message must be empty or contain the full-width colon; an ordinary one does not count.
        var skills = lint.Table<Skill_T>().Within(row => row.add_type, 0, 6)
            .Must(row => IsSound(row.effect_01, row.effect_01_value), unsound)
            .Must(row => IsSound(row.effect_02, row.effect_02_value), unsound)
            .Must(row => IsSound(row.effect_03, row.effect_03_value), unsound)
            .Must(row => row.effect_02 == 0 || Effects(row).DistinctBy(effect => effect.Id).Count() == Effects(row).Count(),
                "repeats an effect")
            .Must(row => new[] { row.msg_01, row.msg_02, row.msg_03 }.All(line => line == "" || line.Contains('：')), "needs name：values");
        skills.Where(row => row.key == SkillKey.Summon).Must(row => summons.Contains(row.summoned_id), "is not a summoned monster's id");
        foreach (var skill in skills.By(row => row.key)) skill.Counts(row => row.lv);
    }

    /// <summary>
    /// Here and binds before or, so this is the range of auras plus Cooldown. IsSound allows these
    /// effects a single value.
    /// </summary>
    static bool IsSummed(int id) => id is >= SkillEffectId.AuraAttack and <= SkillEffectId.AuraMoveSpeed or SkillEffectId.Cooldown;

    /// <summary>Which of an effect's values is the id of a summon.</summary>
    static int? SummonPlace(int id) => id switch
    {
        SkillEffectId.SummonOnKill or SkillEffectId.SummonOnDeath or SkillEffectId.SplitOnDeath => 0,
        SkillEffectId.SummonAfterHit or SkillEffectId.SummonOnHit or SkillEffectId.SummonPackOnHit or SkillEffectId.PeriodicSummon => 1,
        _ => null,
    };
}
