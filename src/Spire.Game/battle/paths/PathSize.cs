namespace Spire.Game.Battle.Paths;

/// <summary>What a cached path was asked for: its first cell, and the origin and size of the footprint it leads to.</summary>
public readonly record struct PathSize(Cell start, Cell end, Vector2 size)
{
    public PathSize(Vector2 start, Vector2 end, Vector2 size)
        : this(new Cell((int)start.X, (int)start.Y), new Cell((int)end.X, (int)end.Y), size) { }

    public PathSize Reversed => new(end, start, size);
}
