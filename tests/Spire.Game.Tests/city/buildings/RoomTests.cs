namespace Spire.Game.Tests.City.Buildings;

/// <summary>
/// The land against the buildings that the main tasks ask for, as a player builds who takes every spot that is offered: each must be
/// free, and what is left of the territory must hold a soldier for each place of the population.
/// </summary>
public sealed class RoomTests : MapTest
{
    const int Free = 1;

    [Fact]
    public void Everything_allowed_at_a_task_level_stands_on_the_offered_spots_with_room_left_for_the_army()
    {
        _ = Game;
        var levels = Task_01_T_Array.GetDatas()
            .Where(task => task.type is >= MainTaskKind.Farms and <= MainTaskKind.Walls).Select(task => task.lv).Distinct().ToList();
        foreach (int level in levels)
        {
            Start();
            FillCity(level);
        }
    }

    /// <summary>A new player's city at that main level, where the player builds everything allowed there.</summary>
    void FillCity(int level)
    {
        var keep = Build_Util.inst.GetByBuildKey(Building_T_Util.key_主城)!;
        keep.level = level;
        Build_Util.inst.Update(keep);
        Reenter();
        foreach (var row in Building_T_Util.buildList)
            while (Build_Util.inst.GetBuildNum(row.key) < Build_num_T_Util.GetCanBuildNum(row.key, level)) Build(row);

        // The farms as high as the main building lets them go, for the largest army of the level.
        foreach (var farm in Build_Util.inst.GetListByKey(Building_T_Util.key_农场))
        {
            farm.level = level;
            Build_Util.inst.Update(farm);
        }
        Game.Wait(1.1);
        var ground = A_Main_Map.Live;
        int free = A_Main_Build.Live.lings.Keys.Count(cell => ground.Inner.Contains(cell.X, cell.Y) && !A_Main_Build.Live.IsOnBuildObsAndSoldier(cell));
        int army = (int)CityStats.人口上限();
        Assert.True(free >= army, $"At main level {level} the territory has {free} free cells for an army of {army}.");
    }

    void Build(Building_T row)
    {
        int before = Build_Util.inst.GetBuildNum(row.key);
        Game.Wait(0.3);
        Game.Tap("Button_building");
        Game.Tap(A_Main_1_building.inst!.list.Children.First(entry => entry.Data == row));
        var offered = Assert.IsType<BuildItem>(A_Main_Map.Live.touching);
        Assert.True(offered.Page("control_01") == Free, $"At main level {Build_Util.inst.GetSpireLevel()} a {row.name} is offered on a taken spot, with {before} built.");
        Game.Tap(offered.Child("Button_right"));
        for (var next = A_Main_Map.Live.touching as BuildItem; next is { build: null }; next = A_Main_Map.Live.touching as BuildItem)
        {
            if (next.Page("control_01") != Free || Build_Util.inst.GetBuildNum(row.key) >= Build_num_T_Util.GetCanBuildNum(row.key, Build_Util.inst.GetSpireLevel()))
            {
                Game.Tap(next.Child("Button_wrong"));
                break;
            }
            Game.Tap(next.Child("Button_right"));
        }
        Assert.True(Build_Util.inst.GetBuildNum(row.key) > before);
    }
}
