using static Spire.Rules.Data.Snapshots.SnapshotReader;

namespace Spire.Rules.Data.Snapshots;

/// <summary>
/// Makes sure that everything a battle will look up for another player's city is in this game's tables, and that no table is
/// larger than a city can have, so that building it costs no more than a real one. Each check is one pass over its table.
/// </summary>
static class OpponentCheck
{
    public static void Run(OpponentCity city)
    {
        Require(RowChecks.IsKnownLayout(city.sys.buju), "The layout is unknown.");
        Require(RowChecks.HasNoDebt(city.money), "A balance is below zero.");
        var heroes = Unique(city.heros, hero => hero.hero_key, "A hero is there twice.");
        Require(city.heros.TrueForAll(RowChecks.IsKnown), "A hero is unknown or beyond its limits.");
        var keep = CheckBuildings(city, heroes);
        Unique(city.researches, research => research.key, "A research is there twice.");
        Require(city.researches.TrueForAll(RowChecks.IsKnown), "A research is unknown or beyond its last level.");
        CheckGround(city, keep);
        CheckSoldiers(city);
        Require(city.goodsList.Count <= city.heros.Count * EquList.Slots, "The heroes wear more than they have slots for.");
        Require(city.goodsList.TrueForAll(piece => heroes.Contains(piece.hero_key) && RowChecks.IsKnownEquipment(piece)),
            "A worn piece of equipment is unknown.");
        Require(city.rune_words.Count <= city.builds.Count, "There are more rune words than buildings.");
    }

    static Build CheckBuildings(OpponentCity city, HashSet<int> heroes)
    {
        var keep = city.builds.Find(build => build.build_key == Building_T_Util.key_主城);
        Require(keep != null && RowChecks.IsKnown(keep), "The city has no main building.");
        Require(city.builds.TrueForAll(RowChecks.IsKnown), "A building is unknown or beyond its last level.");
        var counts = city.builds.CountBy(build => build.build_key);
        Require(counts.All(kind => kind.Value <= Build_num_T_Util.GetCanBuildNum(kind.Key, keep.level)), "More buildings stand than the main building allows.");
        Require(city.builds.TrueForAll(build => build.GetHeroKey(city.sys.buju) is var hero && (hero <= 0 || heroes.Contains(hero))),
            "An altar holds an unknown hero.");
        return keep;
    }

    static void CheckGround(OpponentCity city, Build keep)
    {
        int layout = city.sys.buju;
        Require(Build_expand_T_Array.GetByKey(keep.level) != null, "The main building is beyond the map's last size.");
        var grid = Build_expand_T_Util.GetGridSize(keep.level);
        Require(keep.GetGridXy(layout).X >= 0, "No main building stands on the map.");
        Require(city.defends.CountBy(soldier => soldier.buju).All(layout => layout.Value <= grid.X * grid.Y), "A layout places more soldiers than the map has cells.");
        var cells = city.builds.Select(build => build.GetGridXy(layout)).Where(cell => cell.X >= 0)
            .Concat(Defend_Util.inst.GetDatasByBuju(layout, city.defends).Select(soldier => soldier.GetGridXy())).ToList();
        Require(cells.TrueForAll(cell => cell is { X: >= 0, Y: >= 0 } && cell.X < grid.X && cell.Y < grid.Y), "Something is off the map.");
        Require(cells.Count <= grid.X * grid.Y, "The map holds more than it has cells for.");
    }

    // Bonuses from VIP, rune words and suits add far less than the houses give; a word rolled again may leave a layout above its cap.
    const int PopulationMargin = 2;

    // The soldiers of the shown layout are each made into a fighter when the attack starts.
    static void CheckSoldiers(OpponentCity city)
    {
        var levels = city.researches.ToDictionary(research => research.key, research => research.lv);
        var troops = city.defends.ConvertAll(soldier => Troops_T_Util.GetByLv(soldier.key, levels.GetValueOrDefault(soldier.key, 1)));
        Require(city.defends.TrueForAll(RowChecks.IsKnown) && troops.TrueForAll(troop => troop != null), "A soldier is unknown.");
        int houses = city.builds.Where(build => build.build_key == Building_T_Util.key_农场)
            .Sum(house => Building_T_Util.GetByKeyAndLevel(house.build_key, house.level)!.pop);
        var placed = city.defends.Zip(troops).GroupBy(pair => pair.First.buju).Select(layout => layout.Sum(pair => pair.Second!.pop));
        Require(placed.All(population => population <= PopulationMargin * houses), "A layout places more soldiers than the houses could hold.");
    }

    static HashSet<int> Unique<T>(List<T> rows, Func<T, int> key, string complaint)
    {
        var keys = rows.Select(key).ToHashSet();
        Require(keys.Count == rows.Count, complaint);
        return keys;
    }
}
