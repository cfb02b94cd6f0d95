using System.Numerics;

namespace Spire.Content.Rivals;

/// <summary>A city's ground while it is laid out: walls and main building first, then everything as near its ideal spot as fits.</summary>
sealed class Site
{
    /// <summary>What a spot's faults weigh, in cells of distance from the ideal one.</summary>
    const float WrongSideOfWall = 6, PerCellCrowded = 0.6f;

    readonly Cell grid, middle;
    readonly Fortification fort;
    readonly HashSet<Cell> taken = [], roofs = [], territory = [];

    public Site(int level, WallStyle style, int wallLevel)
    {
        grid = Build_expand_T_Util.GetGridSize(level);
        middle = new Cell((grid.X - 1) / 2, (grid.Y - 1) / 2);
        fort = Fortification.Plan(style, Build_num_T_Util.GetCanBuildNum(Building_T_Util.key_围墙, level), new(middle.X - 1, middle.Y - 1));
        Put(Building_T_Util.key_主城, level, new Cell(middle.X - 1, middle.Y - 1));
        foreach (var wall in fort.Walls) Put(Building_T_Util.key_围墙, wallLevel, new Cell(middle.X + wall.X, middle.Y + wall.Y));
    }

    public List<Build> Builds { get; } = [];

    /// <summary>
    /// The ideal spot of one of several things spread along the wall, <paramref name="offset"/> cells outside it. Neighbours in the
    /// count mirror each other, left and right.
    /// </summary>
    public Vector2 AlongWall(int index, int count, float offset)
    {
        float angle = (index / 2 + 0.5f) * MathF.Tau / count;
        var way = new Vector2(MathF.Sin(angle) * (index % 2 == 0 ? -1 : 1), -MathF.Cos(angle));
        var onSquare = way / Math.Max(Math.Abs(way.X), Math.Abs(way.Y));
        return new Vector2(middle.X, middle.Y) + onSquare * new Vector2(fort.HalfWidth + offset, fort.HalfHeight + offset);
    }

    /// <summary>Null when the map has no room for it.</summary>
    public Build? Place(int key, int level, Vector2 ideal, bool inside)
    {
        int size = Cells.SizeOf(key);
        float Cost(Cell corner) => Misfit(corner, size, ideal, inside) + PerCellCrowded * Cells.Around(corner, size, 1).Count(roofs.Contains);
        return Cheapest(FreeCorners(size), Cost) is { } spot ? Put(key, level, spot) : null;
    }

    /// <summary>Takes a free cell of the territory for a soldier, if one is left.</summary>
    public Cell? Post(Vector2 ideal, bool inside)
    {
        var spot = Cheapest(FreeCorners(1).Where(territory.Contains), cell => Misfit(cell, 1, ideal, inside));
        if (spot != null) taken.Add(spot.Value);
        return spot;
    }

    // Rounded, so that the last bit of a sine cannot move a building from one machine to the next. Ties go to the outer spot, on
    // either side alike.
    Cell? Cheapest(IEnumerable<Cell> spots, Func<Cell, float> cost) =>
        spots.Select(spot => (Cell?)spot).MinBy(spot => (MathF.Round(cost(spot!.Value), 2), -Math.Abs(spot.Value.X - middle.X + 0.25f)));

    IEnumerable<Cell> FreeCorners(int size) =>
        Cells.Between(default, new(grid.X - size, grid.Y - size)).Where(corner => !Cells.Around(corner, size).Any(taken.Contains));

    float Misfit(Cell corner, int size, Vector2 ideal, bool inside) =>
        Vector2.Distance(new Vector2(corner.X, corner.Y) + new Vector2(size - 1) / 2, ideal)
        + (fort.Encloses(new Cell(corner.X - middle.X, corner.Y - middle.Y)) == inside ? 0 : WrongSideOfWall);

    Build Put(int key, int level, Cell corner)
    {
        int size = Cells.SizeOf(key);
        taken.UnionWith(Cells.Around(corner, size));
        if (key != Building_T_Util.key_围墙) roofs.UnionWith(Cells.Around(corner, size));
        territory.UnionWith(Cells.Around(corner, size, Building_T_Array.Require(key).territory));
        Builds.Add(new Build { id = Builds.Count + 1, build_key = key, level = level, x = corner.X, y = corner.Y });
        return Builds[^1];
    }
}
