/*
 * Writes the button rows, then for each design its level rows and its building limits. Row fills
 * the common columns, asks Prerequisites what the next upgrade waits for, and lets the design's
 * Special callback finish the row. The main building waits for others to reach its own level, and
 * they may only reach that level once it has, so the two rules never block each other.
 */
using static Spire.Content.Tables.City.BuildingRoster;

namespace Spire.Content.Tables.City;

/// <summary>Turns the building roster into rows. A level's row holds the price of leaving that level.</summary>
public static class BuildingTables
{
    /// <summary>The main building waits for these in turn, so that no part of the city is left far behind.</summary>
    static readonly BuildingDesign[] Defences = [ArrowSpire, Wall, CannonSpire, MagicSpire],
        Economy = [Mine, Barracks, Farm, Institute, Tavern];

    public static void AddTo(TableSet tables)
    {
        tables.Add(BuildingFunctions.Rows());
        foreach (var building in All)
        {
            tables.Add(Levels.UpTo(building.TopLevel).Select(level => Row(building, level)));
            // Distinct is needed because Unlocks repeats a level that adds several buildings. The
            // wall gets one row for level 1 with num 16 and one for level 2 with num 20.
            tables.Add(building.Unlocks.Distinct().Select(level =>
                new Build_num_T { build_id = building.Key, name = building.Name, lv = level, num = building.CountAt(level) }));
        }
    }

    static Building_T Row(BuildingDesign building, int level)
    {
        double strength = Pacing.BuildingStrength[level];
        int Function(int index) => building.Functions.ElementAtOrDefault(index);
        // The two empty strings guarantee needs[0] and needs[1], whether there are no, one or two
        // prerequisites.
        string[] needs = [.. Prerequisites(building, level), "", ""];
        var row = new Building_T
        {
            key = building.Key, lv = level, name = building.Name, des = building.Description, is_up = building.Share > 0 ? 1 : 0,
            ui = Art.City($"Button_build_0{building.Cells}"), imag = Picture(building, level), territory = building.Territory,
            gold = Round.Neat(Pacing.UpgradeGold[level] * building.Share),
            time = Math.Max(5, Round.Duration(Pacing.UpgradeSeconds[level] * building.Share)),
            main_limit = building == Keep ? Pacing.WaveGate(level) : 0, front_build_01 = needs[0], front_build_02 = needs[1],
            hp = Round.Neat(building.Health * strength), def = 4 + level,
            power = Round.Whole(building.Power * (strength + 0.2 * (level - 1))),
            func_01 = Function(0), func_02 = Function(1), func_03 = Function(2), func_04 = Function(3),
        };
        // Runs last so that a kind can replace common values: the tablet's gold of 0 would be lost
        // if this came earlier.
        building.Special?.Invoke(row);
        return row;
    }

    static string Picture(BuildingDesign building, int level)
    {
        // The cap matters when the levels don't divide evenly. With 25 levels and 4 looks, each
        // look lasts 6 levels, and level 25 would ask for a fifth picture.
        int look = Math.Min(building.Looks, 1 + (level - 1) / (Pacing.TopLevel / building.Looks));
        return Art.City(building.Looks == 1 ? $"build_{building.Picture}" : $"build_{building.Picture}_{look}");
    }

    static IEnumerable<string> Prerequisites(BuildingDesign building, int level)
    {
        // Nothing is left to upgrade at the top, which also covers buildings with one level.
        if (level == building.TopLevel) return [];
        if (building != Keep) return [$"{Keep.Key}_{level + 1}"];
        // The guide has the first upgrade made before anything else can be raised.
        if (level == 1) return [];
        return [InTurn(Defences, level), InTurn(Economy, level)];
    }

    /// <summary>
    /// Needs level 2 or more, as level 1 would give a negative index. A building whose turn comes
    /// less than two levels after its first unlock is replaced by the first of the list, which must
    /// therefore be available from level 1. At level 5 the magic spire (unlocked at 6) gives way to
    /// the arrow spire, while the institute (unlocked at 3) is asked for.
    /// </summary>
    static string InTurn(BuildingDesign[] buildings, int level)
    {
        var building = buildings[(level - 2) % buildings.Length];
        return $"{(building.Unlocks[0] < level - 1 ? building : buildings[0]).Key}_{level}";
    }
}
