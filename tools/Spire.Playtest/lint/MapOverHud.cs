namespace Spire.Playtest.Lint;

/// <summary>Fighters, buildings and road groups drawn over a button or words outside the map, which they would hide.</summary>
static class MapOverHud
{
    const string Map = "map";

    public static IEnumerable<string> Findings()
    {
        var hud = new List<(Node Node, SKRect Box)>();
        foreach (var node in Stage.Root.Descendants(shownOnly: true))
        {
            if (node is LifeItem or MonsterItem)
            {
                var box = node.BoundsInRoot();
                foreach (var (item, _) in hud.Where(one => one.Box.IntersectsWith(box)))
                    yield return $"the map's {node.Path} is drawn over {item.Path}";
            }
            else if (node is Button or TextField { Shown: not "" } && !OnTheMap(node)) hud.Add((node, node.BoundsInRoot()));
        }
    }

    // Whatever the map holds is drawn in the map's own order, its units' labels among them.
    static bool OnTheMap(Node node)
    {
        for (var owner = node.Owner; owner != null; owner = owner.Owner)
            if (owner.Name == Map || owner is LifeItem or MonsterItem) return true;
        return false;
    }
}
