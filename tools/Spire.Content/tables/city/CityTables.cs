/*
 * Fills the rows that depend on the main-city level, the obstacle and ground pictures, and the
 * constants for a new game and for the timers. AddTo runs the parts in turn, and Ground works out
 * one level's row. RoamingFrom drives the rune guards here and is also read by MainTasks, so a
 * change to it moves a task as well.
 */
using static Spire.Content.Tables.City.BuildingRoster;

namespace Spire.Content.Tables.City;

/// <summary>The city's ground at each level, what a new player starts with, and the city's timers.</summary>
public static class CityTables
{
    /// <summary>The main-city levels from which rune guards of level 1, 2 and 3 roam.</summary>
    public static readonly int[] RoamingFrom = [1, 9, 17];

    // Cells (7, 3) to (8, 4) stay free: the guide's first spire appears there, in the middle of the view.
    static readonly (BuildingDesign Building, int X, int Y)[] StartBuildings =
        [(Keep, 9, 4), (Barracks, 4, 5), (Farm, 13, 4), .. Enumerable.Range(7, 7).Select(x => (Wall, x, 9))];
    static readonly (int X, int Y)[] StartSoldiers = [(8, 7), (9, 8), (11, 8), (12, 7)];

    public static void AddTo(TableSet tables)
    {
        tables.Add(Levels.OfCity.Select(Ground));
        tables.Add(Levels.OfCity.Select(level => new Build_score_T { key = level, win_score = 10 + level, score_limit = 200 * level }));
        tables.Add(Levels.UpTo(6).Select(kind => new Obs_T { icon = Art.City($"obs_{kind}"), func = BuildingFunctions.Clear }));
        // The weights add up to 100: 55 for the first picture and 15 for each of the other three.
        tables.Add(Levels.UpTo(4).Select(kind => new Di_random_T { address = $"ui://地表/di_{kind}", wt = kind == 1 ? 55 : 15 }));
        AddStart(tables);
        AddTimers(tables);
    }

    static Build_expand_T Ground(int level)
    {
        // Counts the thresholds already reached, which is also the highest guard level: 1 at level
        // 8, 2 at level 9 and 3 from level 17.
        int roaming = RoamingFrom.Count(from => from <= level);
        // Whole divisions make the city grow in steps. Level 9 gives width 5, height 5, num 6,
        // lv_01 7 and lv_02 9, with wd_num 4 and wd_lv 2. At levels 1 and 2 wd_num is 0 although
        // roaming is already 1.
        return new()
        {
            key = level, width = 4 + (level + 4) / 8, height = 4 + level / 6, num = 4 + level / 4,
            lv_01 = Math.Max(1, level - 2), lv_02 = level, wd_num = level < 3 ? 0 : 2 + roaming, wd_lv = roaming, rune_lv = roaming,
        };
    }

    static void AddStart(TableSet tables)
    {
        tables.Constant(GameConstant.StartGold, Pacing.StartGold);
        tables.Constant(GameConstant.StartDiamonds, Pacing.StartDiamonds);
        // Zip pairs keys and buildings by position and stops at the shorter list, so an added
        // start building needs a key in GameConstant.StartBuildings too, or it is dropped
        // silently. The soldiers below follow the same rule.
        foreach (var (key, (building, x, y)) in GameConstant.StartBuildings.Zip(StartBuildings)) tables.Constant(key, building.Key, x, y);
        foreach (var (key, (x, y)) in GameConstant.StartSoldiers.Zip(StartSoldiers)) tables.Constant(key, TroopTables.Swordsman, x, y);
    }

    static void AddTimers(TableSet tables)
    {
        tables.Constant(GameConstant.RoadSpawnSeconds, 600);
        tables.Constant(GameConstant.RoamingRefillHours, 0, 12);
        tables.Constant(GameConstant.ObstacleSpawnSeconds, 7200);
        // The four weights add up to 100, so each can be read as a percentage; keep the sum when
        // changing one.
        tables.Constant(GameConstant.ObstacleDrop, tables.DropOneOf("障碍物", (40, new(GoodsKey.Voucher, 1, 3)),
            (25, new(GoodsKey.Diamond, 10, 20)), (20, new(Item.SmallSupplyCrate)), (15, new(Item.SpeedUp(3)))));

        tables.Constant(GameConstant.PvpOpponents, 3);
        tables.Constant(GameConstant.PvpOpponentSeconds, 3600);
        tables.Constant(GameConstant.PvpKillGoldShare, 1.5);

        tables.Constant(GameConstant.GoldAdsPerDay, 3);
        tables.Constant(GameConstant.GoldAdHours, 1);
        tables.Constant(GameConstant.DiamondAdsPerDay, 3);
        tables.Constant(GameConstant.DiamondAdReward, 30);
        tables.Constant(GameConstant.AdCooldownSeconds, 300);
        tables.Constant(GameConstant.CloudUploadCooldown, 300);
        tables.Constant(GameConstant.CloudDownloadCooldown, 300);
    }
}
