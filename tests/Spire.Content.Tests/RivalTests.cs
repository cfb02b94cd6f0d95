/*
 * Designs the rivals afresh and checks them in two ways. One test compares them with the shipped
 * index and snapshots, which catches files that were not regenerated. The other reads each design
 * back as an opponent city and holds its buildings, walls and soldiers to the limits of the
 * rival's level.
 */
using Spire.Content.Rivals;
using Spire.Engine;
using Spire.Rules.Common;
using Spire.Rules.Config.Buildings;
using Spire.Rules.Config.Terrain;
using Spire.Rules.Config.Units;
using Spire.Rules.Data.Snapshots;

namespace Spire.Content.Tests;

public sealed class RivalTests
{
    const string Stale = "content/Rivals is out of date. Run: dotnet run --project tools/Spire.Content -- rivals";

    /// <summary>
    /// xUnit creates the class anew for each test, so neither test sees changes that the other made
    /// to these objects.
    /// </summary>
    readonly List<Rival> rivals = RivalsCommand.Design();

    [Fact]
    public void The_shipped_rivals_are_what_the_tables_give()
    {
        string index = Resources.ReadText($"{RivalsCommand.Folder}/{RivalsCommand.IndexFile}");
        // Both sides are unzipped first, so a difference in compression alone does not make a file
        // stale.
        bool IsShipped(Rival rival) =>
            ZipUtil.UnZipByte(File.ReadAllBytes(RivalsCommand.PathOf(rival))).SequenceEqual(ZipUtil.UnZipByte(rival.ToSnapshot()));
        Assert.True(index == RivalsCommand.Index(rivals) && rivals.TrueForAll(IsShipped), Stale);
    }

    [Fact]
    public void Every_rival_is_a_city_that_a_player_of_its_level_could_have_built() => Assert.All(rivals, rival =>
    {
        var city = OpponentCity.Read(rival.ToSnapshot());
        Assert.NotNull(city);
        Assert.All(city.builds, build => Assert.InRange(build.level, 1, rival.Level));
        Assert.All(city.builds.CountBy(build => build.build_key), kind =>
            Assert.InRange(kind.Value, 1, Build_num_T_Util.GetCanBuildNum(kind.Key, rival.Level)));

        var posts = city.defends.Select(soldier => soldier.GetGridXy()).ToList();
        // Building cells and soldiers' posts go into one list, so the check for duplicates finds
        // overlapping buildings, two soldiers on one cell and a soldier on a building.
        var ground = Ground(city, reach: _ => 0).Concat(posts).ToList();
        var grid = Build_expand_T_Util.GetGridSize(rival.Level);
        Assert.Distinct(ground);
        // Cells count from 0, so the far corner is one less than the grid's size.
        Assert.Empty(ground.Except(Cells.Between(default, new(grid.X - 1, grid.Y - 1))));
        // Here the reach is each building's territory, and a post outside all of them fails.
        Assert.Empty(posts.Except(Ground(city, reach: key => Building_T_Array.Require(key).territory)));

        var walls = city.builds.Where(build => build.build_key == Building_T_Util.key_围墙).Select(build => build.GetGridXy(1)).ToHashSet();
        // Walls may form lines, but no block of size 2 may consist of walls alone.
        Assert.DoesNotContain(walls, wall => Cells.Around(wall, size: 2).All(walls.Contains));

        // Soldiers use up the population that the buildings provide: at least 1, at most the sum.
        int housed = city.builds.Sum(build => Building_T_Util.GetByKeyAndLevel(build.build_key, build.level)!.pop);
        Assert.InRange(city.defends.Sum(soldier => Troops_T_Array.Require(soldier.key).pop), 1, housed);
    });

    static IEnumerable<Cell> Ground(OpponentCity city, Func<int, int> reach) =>
        city.builds.SelectMany(build => Cells.Around(build.GetGridXy(1), Cells.SizeOf(build.build_key), reach(build.build_key)));
}
