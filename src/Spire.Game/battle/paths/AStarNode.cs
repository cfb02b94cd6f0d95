namespace Spire.Game.Battle.Paths;

/// <summary>One cell of a path grid, with what the last search that reached it left behind.</summary>
public sealed class AStarNode(bool isWall, int x, int y)
{
    public bool isWall = isWall;
    public readonly Cell pos = new(x, y);
    public AStarNode? parentNode;

    /// <summary>The steps from the start, and the straight distance left to the end.</summary>
    public float costG, costH;

    /// <summary>The numbers of the searches that last opened and closed it, so that no search has to clear the grid.</summary>
    internal long openedBy, closedBy;

    public float CostF => costG + costH;
}
