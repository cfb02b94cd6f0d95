using Spire.Engine.Platform;

namespace Spire.Playtest.Driving;

// The player's hands and eyes. Points are root coordinates, and every tap goes through hit-testing.
public sealed partial class Driver
{
    const int DragSteps = 8;

    // What a scroll brings into view settles before the finger comes down: a map label that made way for the menus comes back.
    const double LookAfterScroll = 2 * FrameSeconds;

    static readonly float[] AimingPoints = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    /// <summary>The texts of the tips on screen, oldest first.</summary>
    public IEnumerable<string> TipsShown => Stage.Root.Children.OfType<Label>().Where(tip => tip.PackageUrl == Tips.Url).Select(tip => tip.Text);

    /// <summary>The topmost visible node whose path ends in these names. A number is a child's index; groups in between may be left out.</summary>
    public Node? Find(string path)
    {
        string[] names = path.Split('/');
        return Stage.Root.Descendants(shownOnly: true).LastOrDefault(node => Matches(node, names));
    }

    public Node Get(string path) => Find(path) ?? throw Failure($"Nothing visible is called {path}.");

    /// <summary>The topmost visible component built from a layout.</summary>
    public Component? FindUrl(string url) => Stage.Root.Descendants(shownOnly: true).OfType<Component>().LastOrDefault(node => node.PackageUrl == url);

    /// <summary>What a text, or a component's title, reads with its variables filled in.</summary>
    public string TextOf(string path) => TextOf(Get(path));

    public string TextOf(Node node) => node is TextField text ? text.Shown : TextOf(((Component)node).Child("title"));

    public void Tap(string path) => Tap(Get(path));

    /// <summary>Scrolls the node into view if need be, and fails when it is hidden or covered.</summary>
    public void Tap(Node node) => Tap(Aim(node));

    public void Tap(Vector2 point)
    {
        Rest();
        app.Input.PointerDown(point * Stage.Zoom);
        app.Input.PointerUp(point * Stage.Zoom);
        Frame();
    }

    public void Drag(Node node, Vector2 to) => Drag(Aim(node), to);

    /// <summary>Rests before letting go, so that nothing coasts on.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Rest();
        app.Input.PointerDown(from * Stage.Zoom);
        for (int step = 1; step <= 3 * DragSteps; step++)
        {
            app.Input.PointerMove(Vector2.Lerp(from, to, Math.Min(1, step / (float)DragSteps)) * Stage.Zoom);
            Frame();
        }
        app.Input.PointerUp(to * Stage.Zoom);
        Frame();
    }

    public void Type(string text) => app.Input.Type(text);

    public void Press(EditKey key) => app.Input.Edit(key);

    public void Back() => app.Back();

    /// <summary>A point at which a tap reaches the node, or null.</summary>
    public static Vector2? PointOn(Node node)
    {
        if (!node.OnStage) return null;
        foreach (var point in AimingPoints.SelectMany(y => AimingPoints.Select(x => node.LocalToRoot(node.Size * new Vector2(x, y)))))
            if (Stage.Root.Box.Contains(point.X, point.Y) && Stage.HitTest(point)?.IsInside(node) == true) return point;
        return null;
    }

    /// <summary>Scrolls every list around the node so that it is in the middle.</summary>
    public static void ScrollTo(Node node)
    {
        for (var outer = node.Owner; outer != null; outer = outer.Owner)
            if (outer is Component { Scroller: { } scroller }) scroller.Position += outer.RootToLocal(node.CenterInRoot()) - outer.Size / 2;
    }

    /// <summary>Every visible node that has a name or a text: path, rectangle and text.</summary>
    public IEnumerable<string> Tree() =>
        from node in Stage.Root.Descendants(shownOnly: true)
        let text = (node as TextField)?.Shown ?? ""
        let box = node.BoundsInRoot()
        where (node.Name != "" || text != "" || node is Button) && box.IntersectsWith(Stage.Root.Box)
        select $"{node.Path} [{box.Left:0} {box.Top:0} {box.Width:0} {box.Height:0}] {text.ReplaceLineEndings(" ")}".TrimEnd();

    Vector2 Aim(Node node)
    {
        if (PointOn(node) is { } point) return point;
        ScrollTo(node);
        Wait(LookAfterScroll);
        return PointOn(node) ?? throw Failure($"{node} cannot be tapped: the tap reaches {Stage.HitTest(node.CenterInRoot())?.ToString() ?? "nothing"}.");
    }

    static bool Matches(Node node, ReadOnlySpan<string> names)
    {
        bool named = node.Name == names[^1] || (int.TryParse(names[^1], out int index) && node.Parent?.IndexOf(node) == index);
        if (!named || names.Length == 1) return named;
        if (int.TryParse(names[^1], out _)) return node.Owner != null && Matches(node.Owner, names[..^1]);
        for (var outer = node.Owner; outer != null; outer = outer.Owner)
            if (Matches(outer, names[..^1])) return true;
        return false;
    }
}
