namespace Spire.Playtest.Lint;

/// <summary>
/// Badges, bubbles and words of the map's things that touch a button, label or words of the screen over the map, and so read as
/// theirs ("1级任务"), or that another thing's label, figure or sign half covers ("1级 级", a signpost over all but the "1"). A
/// fight's floating numbers must keep off the menus too ("-26" behind the wave's name).
/// </summary>
static class MapLabels
{
    const string Map = "map";

    // Closer than this, two labels read as one.
    const float Touch = 4;

    // A label that only grazes another, by less than this each way, hides nothing of it.
    const float Graze = 4;

    // Fainter than this, a label is on its way out of sight.
    const float Faint = 0.3f;

    sealed record MapLabel(Node Node, int Depth, SKRect Box, bool OnAFighter);

    public static IEnumerable<string> Findings()
    {
        if (Stage.Root.Descendants(shownOnly: true).FirstOrDefault(node => node.Name == Map && ScreenLint.Layer(node) == 0) is not ListView
            { Nested: [Component map, ..] } view) yield break;
        var labels = LabelsOn(map, view.BoundsInRoot()).ToList();
        var numbers = NumbersOn(map).ToList();
        foreach (var (label, box) in Hud(view))
        {
            var near = SKRect.Inflate(box, Touch, Touch);
            foreach (var touching in labels.Where(one => near.IntersectsWith(one.Box)))
                yield return $"the map's label at {touching.Node.Path} touches {label.Path} over the map";
            foreach (var touching in numbers.Where(one => near.IntersectsWith(one.Box)))
                yield return $"the map's floating number at {touching.Node.Path} touches {label.Path} over the map";
        }
        foreach (var under in labels)
            foreach (var over in labels.Where(one => one.Depth > under.Depth && Covers(one.Box, under.Box)))
                yield return $"the map's label at {under.Node.Path} is half covered by {over.Node.Path}";
        var figures = FiguresOn(map, view.BoundsInRoot()).ToList();
        foreach (var under in labels.Where(one => !one.OnAFighter))
            foreach (var over in figures.Where(one => one.Depth > under.Depth && Covers(one.Box, under.Box)))
                yield return $"the map's label at {under.Node.Path} is half covered by the figure or sign at {over.Node.Path}";
    }

    // What the things drawn later stand over a label with: a group's leader, a fighter, a signpost. Fighters' own health and words
    // go with the crowd they fight in.
    static IEnumerable<MapLabel> FiguresOn(Component map, SKRect seen)
    {
        foreach (var (depth, thing) in map.Children.Index())
        {
            var figure = thing switch
            {
                MonsterItem group => group.Figure,
                SoldierItem unit => unit.iconPlay,
                { Name: A_Main_MonsterRoad.SignName } sign => sign,
                _ => null,
            };
            if (figure == null || !thing.IsShown || Opacity(figure) < Faint) continue;
            var box = Ink.InRoot(figure);
            box.Intersect(seen);
            if (!box.IsEmpty) yield return new(figure, depth, box, thing is SoldierItem);
        }
    }

    static IEnumerable<(Node Node, SKRect Box)> NumbersOn(Component map)
    {
        foreach (var layer in map.Children.OfType<BattleEffects>())
            foreach (var number in layer.Nested.OfType<Label>().Where(number => number.IsShown && Opacity(number) >= Faint))
                if (number.Nested is [TextField words, ..] && Opacity(words) >= Faint && words.Shown != "")
                    yield return (number, words.BoundsInRoot(words.Inked));
    }

    // The screen's buttons, labels and words outside the map; windows over the screen cover the map on purpose.
    static IEnumerable<(Node Node, SKRect Box)> Hud(Node view)
    {
        foreach (var node in Stage.Root.Descendants(shownOnly: true))
            if (ScreenLint.Layer(node) == 0 && node is Button or Label or TextField { Shown: not "" } && !node.IsInside(view) && Opacity(node) >= Faint)
                yield return (node, node is TextField text ? text.BoundsInRoot(text.Inked) : node.BoundsInRoot());
    }

    // What the map's things, each a button of its own, carry over their figures: badges, bubbles and buttons, and words on no
    // plate of their own. The thing in hand is left out: its name and buttons are what the player works with.
    static IEnumerable<MapLabel> LabelsOn(Component map, SKRect seen)
    {
        foreach (var (depth, item) in map.Children.Index())
        {
            if (item is not Button || !item.IsShown || item == GameScene.inst.GetCurrScene<A_Main_Map>()?.touching) continue;
            foreach (var node in item.Descendants(shownOnly: true).Skip(1))
            {
                bool plate = node is Label or Button;
                if (!plate && node is not TextField { Shown: not "" } || Opacity(node) < Faint || OnAPlate(node, item)) continue;
                var box = node is TextField text && !plate ? text.BoundsInRoot(text.Inked) : Reach(node);
                box.Intersect(seen);
                if (!box.IsEmpty) yield return new(node, depth, box, item is SoldierItem);
            }
        }
    }

    // A bubble's tail and a pin's point stick out of its box.
    static SKRect Reach(Node label)
    {
        var box = label.BoundsInRoot();
        foreach (var part in label.Nested.Where(part => part.IsShown)) box.Union(part.BoundsInRoot());
        return box;
    }

    static bool OnAPlate(Node node, Node item)
    {
        for (var owner = node.Owner; owner != null && owner != item; owner = owner.Owner)
            if (owner is Label or Button) return true;
        return false;
    }

    static bool Covers(SKRect over, SKRect under)
    {
        var both = SKRect.Intersect(over, under);
        return both.Width > Graze && both.Height > Graze;
    }

    static float Opacity(Node node)
    {
        float alpha = 1;
        for (Node? one = node; one != null; one = one.Owner) alpha *= one.Alpha;
        return alpha;
    }
}
