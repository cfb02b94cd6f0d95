namespace Spire.Game.Battle.Paths;

/// <summary>A rectangle of cells that is cheap to rebuild, and knows which of its parts are walled off from each other.</summary>
public sealed class PathGrid : AStarMAP
{
    const int NoRegion = 0;

    readonly Stack<AStarNode> flood = [];
    AStarNode[] nodes = [];
    AStarNode[][] neighbours = [];
    int[] regions = [];
    bool regionsKnown;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Starts over with every cell open, and forgets the cached paths.</summary>
    public void Reset(int width, int height)
    {
        if ((width, height) != (Width, Height)) Allocate(width, height);
        foreach (var node in nodes) node.isWall = false;
        regionsKnown = false;
        PathUtil.Clear();
    }

    /// <summary>Walls up a rectangle of cells; what lies off the grid is left out.</summary>
    public void Block(int x, int y, int width = 1, int height = 1)
    {
        for (int row = y; row < y + height; row++)
            for (int column = x; column < x + width; column++) At(column, row)?.isWall = true;
        regionsKnown = false;
    }

    public AStarNode? GetNode(Vector2 pos) => At((int)pos.X, (int)pos.Y);

    /// <summary>Left, down, up, right.</summary>
    public AStarNode[] GetAroundNodes(AStarNode curNode) => neighbours[IndexOf(curNode)];

    public bool MayConnect(AStarNode start, AStarNode end)
    {
        if (Math.Abs(start.pos.X - end.pos.X) + Math.Abs(start.pos.Y - end.pos.Y) <= 1) return true;
        if (!regionsKnown) FindRegions();
        // Either end may be a wall, which belongs to no region, so it is their neighbours that must meet.
        foreach (var exit in GetAroundNodes(start))
            foreach (var entrance in GetAroundNodes(end))
                if (!exit.isWall && regions[IndexOf(exit)] == regions[IndexOf(entrance)]) return true;
        return false;
    }

    AStarNode? At(int x, int y) => (uint)x < Width && (uint)y < Height ? nodes[y * Width + x] : null;

    int IndexOf(AStarNode node) => node.pos.Y * Width + node.pos.X;

    void Allocate(int width, int height)
    {
        (Width, Height, regions) = (width, height, new int[width * height]);
        nodes = [.. Enumerable.Range(0, width * height).Select(index => new AStarNode(false, index % width, index / width))];
        neighbours = Array.ConvertAll(nodes, node => Around(node.pos.X, node.pos.Y));

        AStarNode[] Around(int x, int y) => [.. new[] { At(x - 1, y), At(x, y + 1), At(x, y - 1), At(x + 1, y) }.OfType<AStarNode>()];
    }

    void FindRegions()
    {
        Array.Fill(regions, NoRegion);
        int region = NoRegion;
        foreach (var seed in nodes)
        {
            if (!Claim(seed, region + 1)) continue;
            region++;
            while (flood.TryPop(out var node))
                foreach (var next in GetAroundNodes(node)) Claim(next, region);
        }
        regionsKnown = true;
    }

    bool Claim(AStarNode node, int region)
    {
        if (node.isWall || regions[IndexOf(node)] != NoRegion) return false;
        regions[IndexOf(node)] = region;
        flood.Push(node);
        return true;
    }
}
