using static Spire.Rules.Data.Snapshots.SnapshotReader;

namespace Spire.Rules.Data.Snapshots;

/// <summary>
/// Makes sure that a city from a downloaded save can be shown and fought over at the cost of a real one: one main building, on
/// the map as everything else placed in any layout, no more buildings than it allows, no more soldiers than the map and the houses
/// hold, and only heroes, levels and research that this game's tables have. Both a restore and an attack check a city so.
/// </summary>
static class CityCheck
{
    // Bonuses from VIP, rune words and suits add far less than the houses give; a word rolled again may leave a layout above its cap.
    const int PopulationMargin = 2;

    /// <returns>The keys of the city's heroes.</returns>
    public static HashSet<int> Run(CityRows city)
    {
        Require(RowChecks.IsKnownLayout(city.Sys.buju), "The layout is unknown.");
        Require(RowChecks.HasNoDebt(city.Money), "A balance is below zero.");
        var heroes = Unique(city.Heroes, hero => hero.hero_key, "A hero is there twice.");
        Require(city.Heroes.TrueForAll(RowChecks.IsKnown), "A hero is unknown or beyond its limits.");
        var keep = CheckBuildings(city, heroes);
        Unique(city.Researches, research => research.key, "A research is there twice.");
        Require(city.Researches.TrueForAll(RowChecks.IsKnown), "A research is unknown or beyond its first or last level.");
        CheckGround(city, keep);
        CheckSoldiers(city);
        return heroes;
    }

    static Build CheckBuildings(CityRows city, HashSet<int> heroes)
    {
        var keeps = city.Builds.FindAll(build => build.build_key == Building_T_Util.key_主城);
        Require(keeps.Count == 1, "The city has no single main building.");
        Require(city.Builds.TrueForAll(RowChecks.IsKnown), "A building is unknown or beyond its last level.");
        var keep = keeps[0];
        var counts = city.Builds.CountBy(build => build.build_key);
        Require(counts.All(kind => kind.Value <= Build_num_T_Util.GetCanBuildNum(kind.Key, keep.level)), "More buildings stand than the main building allows.");
        var stationed = city.Builds.SelectMany(build => Layouts.Select(build.GetHeroKey));
        Require(stationed.All(hero => hero <= 0 || heroes.Contains(hero)), "An altar holds an unknown hero.");
        return keep;
    }

    static void CheckGround(CityRows city, Build keep)
    {
        Require(Build_expand_T_Array.GetByKey(keep.level) != null, "The main building is beyond the map's last size.");
        var grid = Build_expand_T_Util.GetGridSize(keep.level);
        bool OnMap(Cell cell) => cell is { X: >= 0, Y: >= 0 } && cell.X < grid.X && cell.Y < grid.Y;
        Require(OnMap(keep.GetGridXy(city.Sys.buju)), "No main building stands on the map.");
        var placed = city.Builds.SelectMany(build => Layouts.Select(build.GetGridXy)).Where(cell => cell.X != Build.Unplaced);
        Require(placed.All(OnMap), "A building is off the map.");
        Require(city.Soldiers.TrueForAll(soldier => OnMap(soldier.GetGridXy())), "A soldier is off the map.");
        Require(city.Soldiers.CountBy(soldier => soldier.buju).All(layout => layout.Value <= grid.X * grid.Y), "A layout places more soldiers than the map has cells.");
        int shown = city.Builds.Count(build => build.GetGridXy(city.Sys.buju).X != Build.Unplaced)
            + Defend_Util.inst.GetDatasByBuju(city.Sys.buju, city.Soldiers).Count;
        Require(shown <= grid.X * grid.Y, "The map holds more than it has cells for.");
    }

    // The soldiers of the shown layout are each made into a fighter when a battle starts.
    static void CheckSoldiers(CityRows city)
    {
        var levels = city.Researches.ToDictionary(research => research.key, research => research.lv);
        var troops = city.Soldiers.ConvertAll(soldier => Troops_T_Util.GetByLv(soldier.key, levels.GetValueOrDefault(soldier.key, 1)));
        Require(city.Soldiers.TrueForAll(RowChecks.IsKnown) && troops.TrueForAll(troop => troop != null), "A soldier is unknown.");
        int houses = city.Builds.Where(build => build.build_key == Building_T_Util.key_农场)
            .Sum(house => Building_T_Util.GetByKeyAndLevel(house.build_key, house.level)!.pop);
        var placed = city.Soldiers.Zip(troops).GroupBy(pair => pair.First.buju).Select(layout => layout.Sum(pair => pair.Second!.pop));
        Require(placed.All(population => population <= PopulationMargin * houses), "A layout places more soldiers than the houses could hold.");
    }

    static readonly int[] Layouts = [.. Enumerable.Range(1, Sys.LayoutCount)];

    public static HashSet<int> Unique<T>(List<T> rows, Func<T, int> key, string complaint)
    {
        var keys = rows.Select(key).ToHashSet();
        Require(keys.Count == rows.Count, complaint);
        return keys;
    }
}
