namespace Spire.Game.Battle.Waves;

/// <summary>Where a fallen monster's drop pops out before it flies to the bag: near it, and on no words.</summary>
static class DropLanding
{
    const int Scatter = 200;

    // A drop's picture, centred on where it lands.
    static readonly Vector2 Size = new(72);

    // The map's own labels pass under the drops as the map scrolls; the words of the menus and windows over it stay.
    const string Map = "map";

    // Where else to try, from the rolled spot: the other quarters, then nearer in. The dice roll once a drop, as they always have.
    static readonly float[] Turns = [0, MathF.PI / 2, MathF.PI, 3 * MathF.PI / 2];
    static readonly float[] Reaches = [1, 0.5f];

    // The drops that have landed and still rest there, whose counts the next one should not cover either.
    static readonly List<(Node Drop, SKRect Box)> Resting = [];

    static (int Frame, List<SKRect>? Words) wordsSeen;

    /// <summary>A point a little way from <paramref name="from"/>, in root coordinates, where the drop hides no words if it can.</summary>
    public static Vector2 Near(Vector2 from)
    {
        var rolled = new Vector2(Dice.Range(-Scatter, Scatter), Dice.Range(-Scatter, Scatter));
        Resting.RemoveAll(one => one.Drop.IsDisposed);
        var words = Words().Concat(Resting.Select(one => one.Box)).ToList();
        var best = (Point: from, Hidden: int.MaxValue);
        foreach (float reach in Reaches)
            foreach (float turn in Turns)
            {
                var point = from + Vector2.Transform(rolled * reach, Matrix3x2.CreateRotation(turn));
                int hidden = words.Count(word => word.IntersectsWith(BoxAt(point)));
                if (hidden == 0) return point;
                if (hidden < best.Hidden) best = (point, hidden);
            }
        return best.Point;
    }

    /// <summary>Keeps a drop's spot clear for those that fall after it while it rests there.</summary>
    public static void Rest(Node drop, Vector2 at) => Resting.Add((drop, BoxAt(at)));

    static SKRect BoxAt(Vector2 point) => SKRect.Create(point.X - Size.X / 2, point.Y - Size.Y / 2, Size.X, Size.Y);

    // The words on screen, gathered once a frame: a crowd's kills drop many pieces in the same frame. The map, with its hundreds of
    // units, is not walked at all.
    static List<SKRect> Words()
    {
        if (wordsSeen.Frame == GameTime.Frame && wordsSeen.Words != null) return wordsSeen.Words;
        var words = new List<SKRect>();
        Gather(Stage.Root, words);
        wordsSeen = (GameTime.Frame, words);
        return words;
    }

    static void Gather(Node node, List<SKRect> into)
    {
        if (!node.IsShown || node.Name == Map) return;
        if (node is TextField { Shown: not "" } text) into.Add(text.BoundsInRoot(text.Inked));
        if (node is Component box)
            foreach (var child in box.Children) Gather(child, into);
    }
}
