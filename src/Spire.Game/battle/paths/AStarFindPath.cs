namespace Spire.Game.Battle.Paths;

/// <summary>Finds ways over a grid, between side neighbours. A way is the corners of its cells in pixels, without the first cell.</summary>
public readonly struct AStarFindPath(AStarMAP map)
{
    const float CellSize = SpireUtil.wei_size;

    static readonly OpenList Open = new();
    static long search;

    public static AStarFindPath Create(AStarMAP map) => new(map);

    /// <summary>The way to the nearest corner of a footprint of <paramref name="size"/> cells; empty when there is none.</summary>
    /// <param name="save">Whether to use and fill <see cref="PathUtil"/>, which serves the battle grid only.</param>
    public List<Vector2> PeopleGoTo(Vector2 startpos, Vector2 endpos, Vector2 size, bool save)
    {
        List<Vector2> path = [];
        PeopleGoTo(startpos, endpos, size, save, path);
        return path;
    }

    /// <summary>The same into a list of the caller's, which is left alone when there is no way.</summary>
    public bool PeopleGoTo(Vector2 startpos, Vector2 endpos, Vector2 size, bool save, List<Vector2> path)
    {
        var (start, end) = (startpos / CellSize, endpos / CellSize);
        var key = new PathSize(start, end, size);
        if (save && PathUtil.Get(key, path) is { } cached) return cached;

        var target = GetTarget(start, end, size);
        if (Math.Min(start.X, start.Y) < 0 || Math.Min(target.X, target.Y) < 0) Log.Info($"startpos={start} target={target}");
        var (from, to) = (map.GetNode(start), map.GetNode(target));
        if (from != null && to != null && !map.MayConnect(from, to)) return false;

        Vector2[] way = from != null && to != null && toFindPath(from, to) ? GetPathWithPos(from, to) : [];
        if (save) PathUtil.Add(key, way);
        return PathUtil.Copy(way, path);
    }

    /// <summary>The footprint's corner cell nearest to the start; all in cells.</summary>
    public static Vector2 GetTarget(Vector2 startpos, Vector2 endpos, Vector2 size)
    {
        var far = endpos + (size - Vector2.One);
        var nearest = endpos;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(far.X, endpos.Y), new(endpos.X, far.Y), far])
            if (Vector2.Distance(startpos, corner) < Vector2.Distance(startpos, nearest)) nearest = corner;
        return nearest;
    }

    /// <summary>Whether a point in pixels lies on a wall or off the grid.</summary>
    public bool IsBlock(Vector2 vec) => map.GetNode(vec / CellSize)?.isWall ?? true;

    static float GetDistance(AStarNode a, AStarNode b) => new Vector2(a.pos.X - b.pos.X, a.pos.Y - b.pos.Y).Length();

    bool toFindPath(AStarNode start, AStarNode end)
    {
        search++;
        (start.costG, start.openedBy) = (0, search);
        Open.Clear();
        Open.Add(start);
        while (!Open.IsEmpty)
        {
            var current = Open.TakeNext();
            if (current == end) return true;
            current.closedBy = search;
            // The end may be a wall: that is how a building is walked up to.
            foreach (var next in map.GetAroundNodes(current))
                if (next.closedBy != search && (!next.isWall || next == end)) Reach(next, current, end);
        }
        return false;
    }

    static void Reach(AStarNode node, AStarNode from, AStarNode end)
    {
        float cost = from.costG + 1;
        bool known = node.openedBy == search;
        if (known && cost >= node.costG) return;
        (node.costG, node.costH, node.parentNode, node.openedBy) = (cost, GetDistance(node, end), from, search);
        if (known) Open.CostChanged(node);
        else Open.Add(node);
    }

    static Vector2[] GetPathWithPos(AStarNode start, AStarNode end)
    {
        var way = new Vector2[(int)end.costG];
        int at = way.Length;
        for (var node = end; node != start; node = node.parentNode!) way[--at] = new Vector2(node.pos.X, node.pos.Y) * CellSize;
        return way;
    }
}
