namespace Spire.Game.Tests.City.Map;

/// <summary>The border of the territory, which only the tiles along it carry.</summary>
public sealed class TerritoryTests : MapTest
{
    const int Step = SpireUtil.wei_size;

    static readonly Vector2[] Sides = [new(-Step, 0), new(Step, 0), new(0, -Step), new(0, Step)];
    static readonly Vector2[] Corners = [new(-Step, -Step), new(Step, -Step), new(-Step, Step), new(Step, Step)];

    [Fact]
    public void A_tile_carries_a_border_exactly_where_the_land_ends_beside_it_as_a_building_moves_apart_and_back()
    {
        EnterCity(defended: true);
        var buildings = A_Main_Build.Live;
        var spire = buildings.GetByKey(Building_T_Util.key_箭塔)!;
        var shapes = new List<HashSet<Vector2>> { BorderedCells(buildings) };
        foreach (int cells in (int[])[5, -4])
        {
            spire.X += cells * Step;
            buildings.SetSpace();
            shapes.Add(BorderedCells(buildings));
        }
        Assert.Equal(shapes.Count, shapes.Distinct(HashSet<Vector2>.CreateSetComparer()).Count());
    }

    /// <summary>The cells whose tile shows a border, checked against where the land has an open side or an open corner.</summary>
    static HashSet<Vector2> BorderedCells(A_Main_Build buildings)
    {
        var (tiles, inner) = (buildings.lings, A_Main_Map.Live.Inner);
        bool IsOpen(Vector2 cell) => !tiles.ContainsKey(cell) && inner.Contains(cell.X, cell.Y);
        // Land on both sides of a corner, and none in it.
        bool IsNotch(Vector2 cell, Vector2 corner) =>
            !tiles.ContainsKey(cell + corner) && tiles.ContainsKey(cell + corner with { Y = 0 }) && tiles.ContainsKey(cell + corner with { X = 0 });
        foreach (var (cell, tile) in tiles)
        {
            var border = tile.Find("border") as Component;
            bool side = Sides.Any(offset => IsOpen(cell + offset)), corner = Corners.Any(offset => IsNotch(cell, offset));
            Assert.True((side || corner) == (border != null), $"The tile at {cell} has {(border == null ? "no" : "a")} border.");
            if (border != null) Assert.Equal(side, border.Page("control") != 0);
        }
        return [.. tiles.Where(tile => tile.Value.Find("border") != null).Select(tile => tile.Key)];
    }
}
