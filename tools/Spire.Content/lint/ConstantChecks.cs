/*
 * Checks that Z_game_T has one row for each GameConstant id and that the text in it has the
 * expected shape. Demand tests a group of keys and records them in shaped, which starts out
 * holding Floats. The last Demand takes all keys not yet recorded and wants a single whole number,
 * so it has to stay last, and a constant of another shape needs a Demand of its own before it.
 */
using static Spire.Rules.Config.Constants.GameConstant;

namespace Spire.Content.Lint;

/// <summary>Every constant exists, in the form its reader expects.</summary>
static class ConstantChecks
{
    /// <summary>
    /// These keys are tested with float.TryParse and start out in shaped, which exempts them from
    /// the whole-number demand at the end of Run.
    /// </summary>
    static readonly int[] Floats =
        [ArmourFactor, VolleyRadius, EvasionCap, PvpKillGoldShare, SpireResetRefund, ComposeGoldFactor, DyeGoldFactor, ResetGoldFactor];

    public static void Run(TableLint lint)
    {
        var constants = lint.Table<Z_game_T>().Unique(row => row.key).Covers(row => row.key, Ids.Of(typeof(GameConstant)));
        var shaped = new HashSet<int>(Floats);
        // A missing row or unreadable text gives an empty list, so demands that compare two
        // constants can take its length without a null test.
        int[] List(int key) => TableLint.Numbers(lint.Find<Z_game_T>(key)?.value ?? "") ?? [];
        void Demand(IEnumerable<int> keys, Func<int[], bool> holds, string shape)
        {
            // The keys are copied before shaped grows. The last call passes a lazy query that
            // excludes shaped, and reading it after UnionWith would yield nothing.
            int[] wanted = [.. keys];
            shaped.UnionWith(wanted);
            constants.Where(row => wanted.Contains(row.key))
                .Must(row => TableLint.Numbers(row.value) is { } list && holds(list), $"must be {shape}");
        }

        constants.Where(row => Floats.Contains(row.key)).Must(row => float.TryParse(row.value, out _), "must be a number");
        Demand([StarCritWeights, StarExperience], list => list.Length == 5 && list.All(value => value > 0), "five positive numbers");
        // Both hours lie in 0 to 23 and must differ: 12 and 20 pass, 20 and 12 fail.
        Demand([RoamingRefillHours], list => list is [>= 0 and var first, < 24 and var second] && first < second, "two ascending hours");
        Demand([InwardTurnDegrees], list => list is [var least, var most] && least <= most, "least_most");
        Demand([RoadSpawnSeconds, ShopFreeRefreshSeconds, PvpOpponentSeconds], list => list is [> 0], "above 0");
        Demand([HeroWheelDrawsPerDay], list => list is [>= 10], "at least 10");
        Demand([StartHero], list => list is [var hero] && lint.Find<Hero_T>(hero) != null, "a hero key");
        Demand([FirstBronzeDraw, FirstSilverDraw], list => list is [var goods, > 0] && lint.Find<Goods_T>(goods) != null, "goods_count");
        Demand([ObstacleDrop], list => list is [var drop] && lint.AlwaysYields(drop), "a drop that always yields");
        // Equipment must have colour 0 in GoodsChecks, so colour above 0 keeps it out. An item_id
        // without a goods row compares as null and fails too.
        Demand([BronzeChestDrop, SilverChestDrop, GoldChestDrop], list => list is [var drop] && lint.AlwaysYields(drop)
            && lint.WithKey<Drop_index_T>(drop).All(row => lint.Find<Goods_T>(row.item_id)?.colour > 0), "a sure drop without equipment");
        // The count includes the chest under test, so 1 means that no other chest has the same
        // points.
        Demand(DailyChests, list => list is [> 0 and var points, var drop] && lint.AlwaysYields(drop)
            && DailyChests.Count(key => List(key).FirstOrDefault() == points) == 1, "points_drop with points of its own");
        Demand([RechargeMilestoneDrops], list => list.All(lint.AlwaysYields), "drop keys");
        Demand([RechargeMilestones], list => list.Length == List(RechargeMilestoneDrops).Length, "as long as its list of drops");
        // For FundLevels, the first comparison finds repeats and the second a different length.
        // For FundDiamonds, the first compares its distinct numbers with the length of FundLevels,
        // so the two runs together prove both lists distinct and equally long.
        Demand([FundLevels, FundDiamonds], list => list.Distinct().Count() == List(FundLevels).Length
            && list.Length == List(FundDiamonds).Length, "distinct numbers that pair up with the fund's other list");

        // The origin 0, 0 fails on x + y, while 0, 1 passes.
        Demand(StartBuildings, list => list is [not (Building_T_Util.key_祭坛 or Building_T_Util.key_符碑) and var key, var x, var y]
            && x + y > 0 && lint.Find<Building_T>(key) != null, "building_x_y off the origin, and no altar or tablet");
        Demand(StartBuildings.Take(2), list => list[0] != Building_T_Util.key_围墙, "something other than a wall");
        // Whole triples are compared, but the first number is fixed, so equal triples mean two
        // soldiers on one cell. The count of 1 is the entry itself.
        Demand(StartSoldiers, list => list is [TroopTables.Swordsman, _, _]
            && StartSoldiers.Count(key => List(key).SequenceEqual(list)) == 1,
            "the first troop on a cell of its own");
        // The underscore ends the key, so a building with key 1 is not found in a value such as
        // 10_3_4.
        foreach (int building in new[] { Building_T_Util.key_主城, Building_T_Util.key_兵营 })
            constants.Any(row => row.value.StartsWith($"{building}_"), $"building {building} among the starting ones");

        Demand(constants.Rows.Select(row => row.key).Except(shaped), list => list.Length == 1, "a whole number");
    }
}
