namespace Spire.Game.Battle.Paths;

/// <summary>A grid that paths can be found on.</summary>
public interface AStarMAP
{
    /// <summary>The neighbours inside the grid. Their order decides between ways of equal length.</summary>
    AStarNode[] GetAroundNodes(AStarNode curNode);

    /// <summary>The node of a position given in cells; null outside the grid.</summary>
    AStarNode? GetNode(Vector2 pos);

    /// <summary>False spares a search that would visit every cell it can reach and find nothing.</summary>
    bool MayConnect(AStarNode start, AStarNode end) => true;
}
