namespace Spire.Game.City.Map;

/// <summary>
/// Keeps the badges, bubbles and words of the map's things from reading as the menus' own, wherever the map passes under menus:
/// the city in peace and in battle, an attack on another city, the hero line. A label that comes near a button or words of the
/// menus, or that another thing's label, figure or sign drawn after it covers, fades until it is clear again.
/// </summary>
/// <remarks>Labels are what a thing of the map carries as a label or a button of its own, and words on no such plate. A fight's
/// floating numbers make way for the menus too, since a "-26" behind the wave's name reads as part of it; they rise and go within
/// a second, so they never push a badge aside.</remarks>
sealed class HudClearance(Component view, ListView mapView)
{
    // Margins come in steps of 8: less clear grass than this between a badge and a menu's words and they read as one.
    const float Margin = 8;

    // Another thing that only grazes a label, by less than this each way, leaves it whole.
    const float Graze = 4;

    // Labels stand out of their thing by less than this, as a pin above a group or a bubble above a building.
    const float LabelReach = 160;

    // Of a label's opacity, per real second: it makes way at once, within two frames, and comes back in a sixth of a second.
    const float FadeOutRate = 20, FadeInRate = 6;

    /// <summary>A label, or what covers labels drawn before it; depth is the place of its thing among the map's children.</summary>
    readonly record struct Mark(Node Node, SKRect Box, int Depth);

    // A fighter's figure stands out of its box by less than this: a flier is drawn above its cell, a whirlwind around a hero.
    const float FigureReach = 40;

    readonly List<SKRect> menus = [], labelsOnMap = [];
    readonly List<Mark> labels = [], covers = [];
    readonly List<(Node Number, SKRect Box)> numbers = [];
    readonly HashSet<Node> untouchable = [];

    Component Map => (Component)mapView[0];

    /// <summary>The clearance of the screen in view, which ran last: a number born after it in the frame starts clear of its menus.</summary>
    public static HudClearance? Last { get; private set; }

    /// <summary>Once a frame, after the map's things have moved.</summary>
    public void Keep()
    {
        Last = this;
        menus.Clear();
        FindMenus(view);
        FindLabels();
        FindFighters();
        // The thing in hand shows all of its own: the player works with its name and buttons.
        int inHand = GameScene.inst.GetCurrScene<A_Main_Map>()?.touching is { } touching ? Map.IndexOf(touching) : -1;
        float seconds = GameTime.Delta / GameTime.Speed;
        for (int i = 0; i < labels.Count; i++)
        {
            bool clear = labels[i].Depth == inHand || IsClear(i);
            Fade(labels[i].Node, clear ? FadeInRate * seconds : -FadeOutRate * seconds);
        }
        // A number lives less than a second: it shows or hides at once.
        foreach (var (number, box) in numbers) number.Alpha = IsClearOfMenus(box) ? 1 : 0;
        untouchable.RemoveWhere(node => node.IsDisposed);
    }

    // Only on what is in view. A group's figure and a signpost cover what stands behind them, as labels do.
    void FindLabels()
    {
        labels.Clear();
        covers.Clear();
        numbers.Clear();
        var (children, seen) = (Map.Children, Seen());
        for (int i = 0; i < children.Count; i++)
        {
            var thing = children[i];
            // The layer of numbers spans no box of its own.
            if (thing is BattleEffects effects) FindNumbers(effects);
            if (!thing.IsShown || thing is SoldierItem || !seen.IntersectsWith(SKRect.Create(thing.X, thing.Y, thing.Width, thing.Height))) continue;
            if (thing is Button) FindLabels(thing, i);
            if (thing is MonsterItem group) covers.Add(new(group, Ink.InRoot(group.Figure), i));
            else if (thing.Name == A_Main_MonsterRoad.SignName) covers.Add(new(thing, Ink.InRoot(thing), i));
        }
    }

    // Fighters carry no labels but their health, and a siege has hundreds of them: only those that stand where a label is are
    // looked at as figures, and only while a label is in view.
    void FindFighters()
    {
        if (labels.Count == 0) return;
        labelsOnMap.Clear();
        var around = SKRect.Empty;
        foreach (var label in labels)
        {
            var (corner, far) = (Map.RootToLocal(new(label.Box.Left, label.Box.Top)), Map.RootToLocal(new(label.Box.Right, label.Box.Bottom)));
            var onMap = new SKRect(corner.X, corner.Y, far.X, far.Y);
            labelsOnMap.Add(onMap);
            around = around.IsEmpty ? onMap : SKRect.Union(around, onMap);
        }
        var children = Map.Children;
        for (int i = labels[0].Depth + 1; i < children.Count; i++)
            if (children[i] is SoldierItem { IsShown: true } unit && StandsOnALabel(SKRect.Inflate(SKRect.Create(unit.X, unit.Y, unit.Width, unit.Height), FigureReach, FigureReach), around))
                covers.Add(new(unit, Ink.InRoot(unit.iconPlay), i));
    }

    bool StandsOnALabel(SKRect unit, SKRect around)
    {
        if (!unit.IntersectsWith(around)) return false;
        foreach (var label in labelsOnMap)
            if (label.IntersectsWith(unit)) return true;
        return false;
    }

    // The part of the map in view, in map pixels, and as far around it as a label reaches.
    SKRect Seen()
    {
        var (corner, far) = (Map.RootToLocal(mapView.LocalToRoot(default)), Map.RootToLocal(mapView.LocalToRoot(mapView.Size)));
        return SKRect.Inflate(new SKRect(corner.X, corner.Y, far.X, far.Y), LabelReach, LabelReach);
    }

    // The menus' buttons, labels and words: everything of the screen that takes a tap or says something, outside the map.
    void FindMenus(Node node)
    {
        if (!node.IsShown || node == mapView) return;
        if (node is Button or Label || node is TextField { Text: not "" }) menus.Add(node.BoundsInRoot());
        var nested = node.Nested;
        for (int i = 0; i < nested.Count; i++) FindMenus(nested[i]);
    }

    void FindNumbers(BattleEffects effects)
    {
        var shown = effects.Nested;
        for (int i = 0; i < shown.Count; i++)
            if (shown[i] is Label { IsShown: true } number && WordsOf(number) is { } box) numbers.Add((number, box));
    }

    /// <summary>Whether a floating number may show where it stands, as the menus stood at the last look.</summary>
    public bool IsClearOfMenus(Label number) => WordsOf(number) is not { } box || IsClearOfMenus(box);

    // Each number is a plate of its own over a line of words, which may be far narrower than the plate.
    static SKRect? WordsOf(Label number) => number.Nested is [TextField words, ..] ? words.BoundsInRoot(words.Inked) : null;

    void FindLabels(Node node, int depth)
    {
        var nested = node.Nested;
        for (int i = 0; i < nested.Count; i++)
        {
            var child = nested[i];
            if (!child.IsShown) continue;
            if (child is Label or Button or TextField { Text: not "" }) labels.Add(new(child, Reach(child), depth));
            else FindLabels(child, depth);
        }
    }

    // A bubble's tail and a pin's point stick out of its box.
    static SKRect Reach(Node label)
    {
        var box = label.BoundsInRoot();
        var nested = label.Nested;
        for (int i = 0; i < nested.Count; i++)
            if (nested[i].IsShown) box.Union(nested[i].BoundsInRoot());
        return box;
    }

    // Labels and covers come in drawing order, so those of a later thing are drawn over it.
    bool IsClear(int index)
    {
        var (_, box, depth) = labels[index];
        if (!IsClearOfMenus(box)) return false;
        for (int i = index + 1; i < labels.Count; i++)
            if (labels[i].Depth != depth && Covers(labels[i].Box, box)) return false;
        foreach (var cover in covers)
            if (cover.Depth > depth && Covers(cover.Box, box)) return false;
        return true;
    }

    bool IsClearOfMenus(SKRect box)
    {
        var room = SKRect.Inflate(box, Margin, Margin);
        foreach (var menu in menus)
            if (menu.IntersectsWith(room)) return false;
        return true;
    }

    static bool Covers(SKRect over, SKRect under)
    {
        var both = SKRect.Intersect(over, under);
        return both.Width > Graze && both.Height > Graze;
    }

    // A label making way takes no taps: a bubble that cannot be seen beside a menu button must not catch the press meant for it.
    // One that is clear takes them again at once, while it fades in.
    void Fade(Node label, float step)
    {
        label.Alpha = Math.Clamp(label.Alpha + step, 0, 1);
        if (step < 0 && label.Touchable && untouchable.Add(label)) label.Touchable = false;
        else if (step > 0 && untouchable.Remove(label)) label.Touchable = true;
    }
}
