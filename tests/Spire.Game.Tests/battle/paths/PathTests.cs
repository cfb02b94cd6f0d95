/*
 * Checks the grid path search by its results: the corners a path holds, the building corner it
 * aims for, when a saved path is reused, and whether its paths equal those of a slow reference
 * search. The constructor sets up the 24 by 24 grid, and a test blocks its cells before it calls
 * Find. Find takes map coordinates while PlainSearch takes nodes, but both give corners in map
 * units, so their lists compare point by point.
 */
namespace Spire.Game.Tests.Battle;

public sealed class PathTests
{
    const int Side = 24, CellSize = SpireUtil.wei_size;

    readonly PathGrid grid = new();

    public PathTests() => grid.Reset(Side, Side);

    [Fact]
    public void A_path_is_the_cell_corners_after_the_start_and_may_end_on_a_wall()
    {
        grid.Block(5, 1);
        Assert.Equal([new(240, 80), new(320, 80), new(400, 80)], Find(new(170, 90), new(410, 90)));
        Assert.Empty(Find(new(170, 90), new(200, 100)));
        Assert.Empty(Find(new(170, 90), new(9000, 90)));
    }

    [Theory]
    [InlineData(2, 11, 10, 11)]
    [InlineData(10.5f, 5, 10, 10)]
    [InlineData(20, 20, 11, 11)]
    public void A_footprint_is_reached_at_its_nearest_corner(float x, float y, int cornerX, int cornerY) =>
        Assert.Equal(new(cornerX, cornerY), AStarFindPath.GetTarget(new(x, y), new(10, 10), new(2, 2)));

    [Fact]
    public void A_saved_path_serves_the_way_back_until_the_grid_is_rebuilt()
    {
        // A path leaves out its start and holds its end, so the reused one turned round begins
        // with (400, 80), where a fresh search would begin a cell further on. List has a Reverse
        // of its own that returns nothing, hence the static call.
        var there = Find(new(80, 80), new(400, 80), save: true);
        Assert.Equal(Enumerable.Reverse(there), Find(new(400, 80), new(80, 80), save: true));

        grid.Reset(Side, Side);
        grid.Block(3, 0, 1, Side);
        Assert.Empty(Find(new(80, 80), new(400, 80), save: true));
    }

    [Fact]
    public void The_fast_search_finds_the_very_paths_of_a_plain_one_on_random_mazes()
    {
        Dice.Seed(5);
        int found = 0;
        for (int maze = 0; maze < 300; maze++)
        {
            grid.Reset(Side, Side);
            for (int wall = 0; wall < maze; wall++) grid.Block(Dice.Range(0, Side), Dice.Range(0, Side));
            var (start, end) = (AnyCell(), AnyCell());
            var expected = PlainSearch(grid.GetNode(start)!, grid.GetNode(end)!);
            Assert.Equal(expected, Find(start * CellSize, end * CellSize));
            found += Math.Sign(expected.Count);
        }
        // An unreachable end, or an end equal to the start, adds 0. The range makes sure that the
        // seed yields plenty of real paths and some empty ones.
        Assert.InRange(found, 150, 290);

        static Vector2 AnyCell() => new(Dice.Range(0, Side), Dice.Range(0, Side));
    }

    List<Vector2> Find(Vector2 from, Vector2 to, bool save = false) => AStarFindPath.Create(grid).PeopleGoTo(from, to, Vector2.One, save);

    /// <summary>The search with no shortcuts: lists, a linear choice, and no knowledge of regions.</summary>
    List<Vector2> PlainSearch(AStarNode start, AStarNode end)
    {
        List<AStarNode> open = [start], closed = [];
        Dictionary<AStarNode, List<Vector2>> ways = new() { [start] = [] };
        while (open.Count > 0)
        {
            // The earlier node stays unless the later one is both cheaper and nearer, so the order
            // of the open list helps to decide which path comes out.
            var current = open.Aggregate((choice, node) => Total(node) < Total(choice) && Left(node) < Left(choice) ? node : choice);
            if (current == end) return ways[end];
            open.Remove(current);
            closed.Add(current);
            foreach (var next in grid.GetAroundNodes(current).Where(next => !closed.Contains(next) && (next == end || !next.isWall)))
            {
                if (!open.Contains(next)) open.Add(next);
                else if (ways[current].Count + 1 >= ways[next].Count) continue;
                ways[next] = [.. ways[current], At(next) * CellSize];
            }
        }
        return [];

        float Total(AStarNode node) => ways[node].Count + Left(node);
        float Left(AStarNode node) => Vector2.Distance(At(node), At(end));
        static Vector2 At(AStarNode node) => new(node.pos.X, node.pos.Y);
    }
}
