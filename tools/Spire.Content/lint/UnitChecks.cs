/*
 * Checks the figure, troop and monster tables and reports what breaks their rules to the shared
 * lint. Figures come first, then troops and monsters, which both point at a figure through res_id
 * and share the tests IsHateList and CanUse. CanUse follows a unit's skill to its effects and its
 * figure to the attack clip, so it reads across three tables.
 */
using Id = Spire.Rules.Config.Skills.SkillEffectId;

namespace Spire.Content.Lint;

/// <summary>Figures, troops and monsters.</summary>
static class UnitChecks
{
    public const string HateListProblem = "must list kinds from 2, 3, 6, 7, 8 and 9, with 7 and 8 among them";
    const string SkillProblem = "names a skill level that is missing, or an effect that this unit cannot use";
    const int ClipFrames = 8;
    static readonly string[] States = ["stand", "move", "attack", "skill", "dead"];

    /// <summary>
    /// A piece that is not a whole number makes Numbers return null, which fails. "7_8_2" passes,
    /// "7_9" lacks 8, and "7_8_4" holds a kind outside the set.
    /// </summary>
    public static bool IsHateList(string text) =>
        TableLint.Numbers(text) is { } kinds && kinds.Contains(7) && kinds.Contains(8)
            && kinds.All(kind => kind is 2 or 3 or (>= 6 and <= 9));

    public static void Run(TableLint lint)
    {
        CheckFigures(lint);

        // A positive pop also lets Garrison.Muster end: it takes pop * 2 from the room on each
        // turn, and with 0 the room would never shrink.
        var troops = lint.Table<Troops_T>().Covers(row => row.key, [TroopTables.Swordsman]).Names<Com_library_T>(row => row.res_id)
            .Positive(row => row.gold).Positive(row => row.pop).Positive(row => row.att_speed).Positive(row => row.hp)
            .Must(row => IsHateList(row.hate_list), HateListProblem)
            .Must(row => CanUse(lint, row.skill_id, row.skill_lv, row.res_id), SkillProblem);
        // Garrison.Research takes the highest level whose lv_limit the institute meets, which
        // skips no level only while the limit never falls.
        foreach (var troop in troops.By(row => row.key)) troop.Counts(row => row.lv).Same(row => row.pop).NeverFalls(row => row.lv_limit);

        lint.Table<Monster_T>().Names<Com_library_T>(row => row.res_id).Positive(row => row.num).Positive(row => row.group)
            .Positive(row => row.att_speed).Positive(row => row.hp).Positive(row => row.move_speed)
            .Must(row => IsHateList(row.hate_list), HateListProblem)
            .Must(row => CanUse(lint, row.skill_id, row.skill_lv, row.res_id), SkillProblem);
    }

    static void CheckFigures(TableLint lint)
    {
        // A unit's state is read from the URL of the clip it shows.
        static bool Tells(string url, string state) => States.All(word => url.Contains(word) == (word == state));
        const string ambiguous = "must contain its own state word and no other";

        var figures = lint.Table<Com_library_T>().Unique(row => row.key).Within(row => row.attack_type, 1, 6)
            .Must(row => row.attack_res == "" == (row.attack_type == 1), "must be empty for melee and only for melee")
            .Must(row => row.speed > 0 || row.attack_type != 3, "a homing shot needs a speed");
        // Defence towers are exempt. An empty URL holds no state word, so stand, move and attack
        // must be filled, while dead and skill may stay empty.
        figures.Where(row => !Building_T_Util.Is_防御塔(row.key))
            .Must(row => Tells(row.stand, "stand"), ambiguous).Must(row => Tells(row.move, "move"), ambiguous)
            .Must(row => Tells(row.attack, "attack"), ambiguous).Must(row => row.dead == "" || Tells(row.dead, "dead"), ambiguous)
            .Must(row => row.skill == "" || Tells(row.skill, "skill"), ambiguous).Must(row => row.ui_part != "", "is empty")
            .Within(row => row.zhen, 2, ClipFrames).Within(row => row.zhen_01, 2, ClipFrames)
            .Must(row => row.hate_time >= 2, "must be 2 or more");
    }

    static bool CanUse(TableLint lint, int skill, int level, int figure)
    {
        if (skill == 0) return true;
        // A missing figure gives null, which differs from "" and so counts as shooting; the Names
        // check on res_id covers the reference itself.
        bool shoots = lint.Find<Com_library_T>(figure)?.attack_res != "";
        // The level must exist, but the effects come from every row with this skill key, so one
        // unusable effect at another level also fails the unit.
        return lint.HasSkill(skill, level) && lint.WithKey<Skill_T>(skill).SelectMany(HeroChecks.Effects).All(effect => effect.Id switch
        {
            Id.SkillStun or Id.SkillFreeze or Id.FreezeAttacker or Id.BlastOnCast or Id.CooldownOnKill or Id.Cooldown => false,
            (>= Id.AuraAttack and <= Id.AuraMoveSpeed) or >= Id.BuildingAttack => false,
            Id.Barrage or Id.SplitShot or Id.MultiShot => shoots,
            _ => true,
        });
    }
}
