/*
 * Holds the city tables to the ids named in code and to each other. Run gives one TableLint to
 * three checks, then tests the rune tables itself. Each check takes a table from the lint and
 * chains demands on it; a row that fails is passed to the lint's Report and the chain goes on.
 * Lookups into other tables use null-tolerant patterns, so a missing row fails the demand instead
 * of breaking the check.
 */
using static Spire.Content.Tables.City.BuildingFunctions;
using static Spire.Rules.Config.Buildings.Building_T_Util;

namespace Spire.Content.Lint;

/// <summary>Buildings, the ground, spire strengthening and runes.</summary>
static class CityChecks
{
    public static void Run(TableLint lint)
    {
        CheckBuildings(lint);
        CheckGround(lint);
        CheckSpires(lint);
        // Covers works from the other table: each wd_lv found in Build_expand_T needs at least one
        // rune of that lv. A time_02 of 7200 passes, while 5400 leaves half an hour over and
        // fails.
        lint.Table<Rune_T>().Unique(row => row.key).Positive(row => row.weight).Within(row => row.attri_type, 1, 12)
            .Covers(row => row.lv, lint.Table<Build_expand_T>().Rows.Select(row => row.wd_lv))
            .Must(row => row.time_02 % 3600 == 0, "is shown in whole hours");
        lint.Table<Rune_word_T>().Unique(row => row.key).Covers(row => row.key, Ids.Of(typeof(RuneWord)));
    }

    static void CheckBuildings(TableLint lint)
    {
        // Ids.Of returns build_max_level along with the building keys. It is a row count, so it is
        // taken out here, or Covers would demand a building with that key.
        int[] keys = [.. Ids.Of(typeof(Building_T_Util)).Where(key => key != build_max_level)];
        var counts = lint.Table<Build_num_T>().Names<Building_T>(row => row.build_id).Covers(row => row.build_id, keys)
            .NeverFalls(row => row.build_id);
        foreach (var building in counts.By(row => row.build_id)) building.NeverFalls(row => row.lv).NeverFalls(row => row.num);

        // The main building must not wait for something that itself waits for the main building.
        bool CanBeMet(Building_T row, string need) => need == "" || (TableLint.Numbers(need) is [var key, var level]
            && lint.WithKey<Building_T>(key).Any(other => other.lv == level)
            && (row.key != key_主城 || (level <= row.lv && counts.Rows.Any(count => count.build_id == key && count.lv <= row.lv))));
        const string unmet = "must be building_level, and within reach";
        // The number of main-line rows is the highest main_limit a building may have; 0 is allowed
        // too.
        int lastWave = lint.Table<Monster_list_T>().Rows.Count(row => row.type == BattleKind.MainLine);

        var buildings = lint.Table<Building_T>().Covers(row => row.key, keys).Positive(row => row.hp)
            .Within(row => row.main_limit, 0, lastWave)
            .Must(row => row.ui[..^1] == Art.City("Button_build_0") && row.ui[^1] is >= '1' and <= '3',
                "is not one of the three building views")
            .Must(row => CanBeMet(row, row.front_build_01), unmet).Must(row => CanBeMet(row, row.front_build_02), unmet)
            .Must(row => CanBeMet(row, row.front_build_03), unmet)
            .Must(row => row.skill == 0 || lint.HasSkill(row.skill, row.skill_lv), "is missing")
            .Names<Building_title_T>(row => row.func_01).Names<Building_title_T>(row => row.func_02, optional: true)
            .Names<Building_title_T>(row => row.func_03, optional: true).Names<Building_title_T>(row => row.func_04, optional: true);
        // The first row decides for the whole building: with Upgrade in func_02, lv must run from
        // 1 to build_max_level, otherwise a single row with lv 1 is expected.
        foreach (var building in buildings.By(row => row.key))
            building.Counts(row => row.lv, exactly: building.Rows[0].func_02 == Upgrade ? build_max_level : 1).Same(row => row.territory);
        // The sum is tested, so an upgrade may cost gold alone or rune_stone alone, but not
        // nothing.
        buildings.Where(row => row.func_02 == Upgrade).Positive(row => row.gold + row.rune_stone);
        buildings.Where(row => row.attack > 0)
            .Must(row => lint.Find<Com_library_T>(row.res_id)?.attack_type is 2 or 3 or 6, "needs a figure whose shots deal damage");
        buildings.Where(row => row.key == key_主城).Positive(row => row.mon_limit).Positive(row => row.pvp_time);
        buildings.Where(row => row.key == key_酒馆).Positive(row => row.box_num).Positive(row => row.time_01).Positive(row => row.time_02);

        // Chests, Forge and Clear may leave jump empty; any other title needs one.
        lint.Table<Building_title_T>().Covers(row => row.key, [Upgrade, Chests, Research, Forge, Train])
            .Must(row => row.jump != "" || row.key is Chests or Forge or Clear, "is empty");
    }

    static void CheckGround(TableLint lint)
    {
        lint.Table<Build_expand_T>().Counts(row => row.key, exactly: build_max_level).NeverFalls(row => row.width)
            .NeverFalls(row => row.height)
            .Must(row => row.lv_01 <= row.lv_02, "is above lv_02");
        lint.Table<Build_score_T>().Counts(row => row.key, exactly: build_max_level);
        lint.Table<Di_random_T>().Any(row => row.wt > 0, "a row with weight");
        // A missing title row fails the pattern as well. Since CheckBuildings lets just Chests,
        // Forge and Clear go without a jump, Clear is the function that satisfies both checks.
        lint.Table<Obs_T>().Any(row => row.key > 0, "a row")
            .Must(row => lint.Find<Building_title_T>(row.func) is { jump: "", key: not (Chests or Forge) },
                "must be a function without a jump");
    }

    static void CheckSpires(TableLint lint)
    {
        var spires = lint.Table<Build_spire_T>().Covers(row => row.type, [1, 2, 3]).Positive(row => row.wt)
            .Must(row => lint.HasSkill(row.id, row.skill_lv), "has no Skill_T row at this level")
            .Must(row => row.maxLv >= 2, "must be 2 or more");
        foreach (var spire in spires.By(row => row.type))
        {
            // Within a type, the rows at skill_lv 1 must carry poi 1 to 8 in file order.
            spire.Where(row => row.skill_lv == 1).Counts(row => row.poi, exactly: 8);
            spire.Where(row => row.num > 0).Counts(row => row.lv, exactly: Build_spire_T_Util.MaxLevel);
            // Each id needs skill_lv 1 up to the maxLv of its first row. Counts returns the
            // unfiltered check, so Where then narrows to levels 1 and 2, which must share one wt.
            foreach (var skill in spire.By(row => row.id))
                skill.Counts(row => row.skill_lv, exactly: skill.Rows[0].maxLv).Where(row => row.skill_lv <= 2).Same(row => row.wt);
        }
    }
}
