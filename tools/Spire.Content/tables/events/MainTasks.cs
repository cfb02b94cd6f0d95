/*
 * Generates the main tasks level by level from the building designs and the pacing figures.
 * GoalsAt yields a level's goals in order, Reward picks a prize from a goal's place in that order,
 * and Add writes the row. The order of the yields therefore matters: inserting one shifts the
 * prizes of those after it. A changed Unlocks list in BuildingRoster changes the goals as well.
 */
using static Spire.Content.Tables.City.BuildingRoster;

namespace Spire.Content.Tables.Events;

/// <summary>The chain of main tasks: at each main-city level, what that level opens up, and then the next level.</summary>
public static class MainTasks
{
    sealed record Goal(int Type, int Value, string Text);

    static readonly (BuildingDesign Building, int Type)[] Counted =
    [
        (ArrowSpire, MainTaskKind.ArrowSpires), (Mine, MainTaskKind.GoldMines), (Farm, MainTaskKind.Farms),
        (CannonSpire, MainTaskKind.CannonSpires), (MagicSpire, MainTaskKind.MagicSpires), (Tablet, MainTaskKind.RuneTablets),
    ];

    /// <summary>The main-city levels at which a hero is asked to reach 2, 3 … stars.</summary>
    static readonly int[] StarLevels = [5, 10, 17, 24];

    public static void AddTo(TableSet tables)
    {
        foreach (int level in Levels.OfCity)
        {
            foreach (var (turn, goal) in GoalsAt(level).Index()) Add(tables, level, goal, Reward(level, turn));
            // Comes after the level's other goals, and is left out at the top level, where there
            // is no next one.
            if (level < Pacing.TopLevel)
                Add(tables, level, new(MainTaskKind.MainCityLevel, level + 1, $"将主城升到{level + 1}级"), Prize.Diamonds(30 + 10 * level));
        }
    }

    static void Add(TableSet tables, int level, Goal goal, Prize reward) => tables.Add(new Task_01_T
    {
        type = goal.Type, lv = level, value = goal.Value, des = goal.Text,
        id = reward.Goods, num = reward.Count, name = tables.GoodsName(reward.Goods),
    });

    static IEnumerable<Goal> GoalsAt(int level)
    {
        // Picks the buildings that gain a place at exactly this level and asks for the new total:
        // the mine at level 3 gives 2. The farm is skipped at level 1, where CityTables already
        // places one.
        foreach (var (building, type) in Counted.Where(entry => entry.Building.Unlocks.Contains(level)
            && (level > 1 || entry.Building != Farm)))
            yield return new(type, building.CountAt(level), $"拥有{building.CountAt(level)}座{building.Name}");
        if (level == 1) yield break;

        // The divisions are whole, and the walls are multiplied before dividing: level 3 allows 24
        // walls and asks for 14. Level 6 asks for 4 groups and, with 3 farms, 15 soldiers.
        int groups = 1 + level / 2, soldiers = Farm.CountAt(level) * (3 + level / 3), walls = Wall.CountAt(level) * 3 / 5;
        yield return new(MainTaskKind.DefeatRoadGroups, groups, $"消灭{groups}群环道怪物");
        if (level % 2 == 0) yield return new(MainTaskKind.DeployedPopulation, soldiers, $"部署{soldiers}人口的士兵");
        if (level % 3 == 0) yield return new(MainTaskKind.InstituteLevel, level - 2, level == 3 ? "建造研究所" : $"将研究所升到{level - 2}级");
        if (level % 4 == 3) yield return new(MainTaskKind.Walls, walls, $"拥有{walls}段围墙");
        if (level % 4 == 0) yield return new(MainTaskKind.ClearObstacles, level / 2 - 1, $"累计清理{level / 2 - 1}个障碍物");
        // Hits levels 7, 12, 17 and so on. Level 2 is kept out because the first tablet is only
        // allowed at level 5.
        if (level % 5 == 2 && level > 5) yield return new(MainTaskKind.RuneTabletLevel, level / 2, $"将一座符碑升到{level / 2}级");
        // Only the last grade of guards is asked for: the others stop appearing, which would block the chain.
        if (level >= CityTables.RoamingFrom[^1] && level % 2 == 1) yield return new(MainTaskKind.DefeatRoamingLevel3, 3, "消灭3群高级符文守卫");
        // IndexOf gives -1 for a level not listed, which the pattern rejects. Level 10 is at index
        // 1 and asks for 3 stars.
        if (StarLevels.IndexOf(level) is >= 0 and var index) yield return new(MainTaskKind.HeroStars, index + 2, $"将一名英雄升到{index + 2}星");

        int power = Round.Neat(Pacing.ExpectedPower[level] * 0.7);
        if (level % 2 == 1) yield return new(MainTaskKind.TotalPower, power, $"总战力达到{power}");
    }

    /// <summary>
    /// Turn counts from 0 and repeats every four goals: gold, speed-ups, gold, star stones. At
    /// level 1 the second goal fails the guard and falls through to gold. The speed-up size grows
    /// by one every five levels and stops at 6, reached at level 20.
    /// </summary>
    static Prize Reward(int level, int turn) => (turn % 4) switch
    {
        1 when level > 1 => new(Item.SpeedUp(Math.Min(6, 2 + level / 5)), 2),
        3 => new(Item.StarStoneChoice, 2 + level / 3),
        _ => Prize.Gold(Pacing.GoldOfHours(level, Pacing.TaskGoldHours)),
    };
}
