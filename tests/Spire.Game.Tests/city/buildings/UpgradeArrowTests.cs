/*
 * Checks that the wall pieces show the upgrade arrow while an upgrade may start, and that one
 * running upgrade clears the arrow from all buildings.
 */
namespace Spire.Game.Tests.City.Buildings;

public sealed class UpgradeArrowTests : MapTest
{
    const int Wall = Building_T_Util.key_围墙, Pieces = 3;

    [Fact]
    public void Every_wall_piece_shows_the_upgrade_arrow_until_a_building_upgrades()
    {
        EnterCity(defended: false, level: 5);
        for (int x = 0; x < Pieces; x++) Saves.Place(Wall, new(2 + x, 9));
        // With this much gold, price cannot be what hides an arrow.
        Money_Util.inst.SetGold(int.MaxValue);
        Reenter();
        var walls = Game.OnMap<BuildItem>(item => item.IsWall);

        Assert.Equal(Pieces, walls.Count);
        Assert.All(walls, wall => Assert.Equal(1, wall.Page("control_up")));

        Build_Util.inst.StartUp(walls[^1].build!);
        Game.Wait(1.1);
        Assert.All(Game.OnMap<BuildItem>(), item => Assert.Equal(0, item.Page("control_up")));
    }
}
