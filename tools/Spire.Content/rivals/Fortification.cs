namespace Spire.Content.Rivals;

/// <summary>Walls around the main building. Cells count from its middle; the outer wall reaches a half-size each way.</summary>
sealed class Fortification
{
    /// <summary>The ring that just fits around the main building.</summary>
    const int Tightest = 2;
    const int MostElongation = 4, BastionDepth = 2, SmallestBastioned = 5, WardWidth = 3;

    readonly WallStyle style;

    Fortification(WallStyle style, int halfWidth, int halfHeight)
    {
        (this.style, HalfWidth, HalfHeight) = (style, halfWidth, halfHeight);
        Walls = [.. Cells.Between(new(-halfWidth, -halfHeight), new(halfWidth, halfHeight)).Where(IsWall)];
    }

    public int HalfWidth { get; }

    public int HalfHeight { get; }

    public List<Cell> Walls { get; }

    bool HasItsShape => style switch
    {
        WallStyle.Octagon => HalfHeight > Tightest + 1,
        WallStyle.Bastions => HalfHeight >= SmallestBastioned,
        WallStyle.Wards => HalfWidth >= Tightest + WardWidth,
        WallStyle.Citadel => HalfHeight >= Tightest + WardWidth,
        _ => true,
    };

    /// <summary>The roomiest fort that the walls and the map allow. A style that needs more walls gives way to a plain ring.</summary>
    public static Fortification Plan(WallStyle style, int walls, Cell mostHalfSize)
    {
        var best = Cells.Between(new(Tightest, Tightest), mostHalfSize)
            .Where(half => half.X - half.Y is >= 0 and <= MostElongation)
            .Select(half => new Fortification(style, half.X, half.Y))
            .Where(fort => fort.Walls.Count <= walls && fort.HasItsShape)
            .MaxBy(fort => (fort.HalfWidth + 1) * fort.HalfHeight);
        if (best != null) return best;
        return style == WallStyle.Square ? Corners(walls) : Plan(WallStyle.Square, walls, mostHalfSize);
    }

    public bool Encloses(Cell cell)
    {
        int toSide = HalfWidth - Math.Abs(cell.X), toEnd = HalfHeight - Math.Abs(cell.Y);
        return toSide >= 0 && toEnd >= 0 && style switch
        {
            WallStyle.Octagon => toSide + toEnd >= HalfHeight / 2,
            WallStyle.Bastions => Math.Min(toSide, toEnd) >= BastionDepth || Math.Max(toSide, toEnd) <= BastionDepth + 1,
            _ => true,
        };
    }

    // Too few walls for any ring: as much of the tightest as they make, corners first.
    static Fortification Corners(int walls)
    {
        var fort = new Fortification(WallStyle.Square, Tightest, Tightest);
        fort.Walls.Sort((a, b) => (Math.Abs(b.X * b.Y), b.Y, b.X).CompareTo((Math.Abs(a.X * a.Y), a.Y, a.X)));
        fort.Walls.RemoveRange(walls, fort.Walls.Count - walls);
        return fort;
    }

    // Counting diagonal neighbours joins the pieces side to side, so that nobody slips through a corner.
    bool IsWall(Cell cell) => Encloses(cell) && (!Cells.Around(cell, size: 1, reach: 1).All(Encloses) || style switch
    {
        WallStyle.Wards => Math.Abs(cell.X) == (HalfWidth > Tightest + WardWidth ? Tightest + 1 : Tightest),
        WallStyle.Citadel => Math.Max(Math.Abs(cell.X), Math.Abs(cell.Y)) == Tightest,
        _ => false,
    });
}
