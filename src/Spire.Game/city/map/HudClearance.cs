namespace Spire.Game.City.Map;

/// <summary>
/// Keeps the badges, bubbles and words of the map's things from reading as the city menus' own: the map passes under the menus, and
/// a label that comes near a button or words of the menus, or that another thing's label covers, fades until it is clear again.
/// </summary>
/// <remarks>Labels are what a thing of the map carries as a label or a button of its own, and words on no such plate.</remarks>
sealed class HudClearance(Component view, ListView mapView)
{
    // Margins come in steps of 8: less clear grass than this between a badge and a menu's words and they read as one.
    const float Margin = 8;

    // Another label that only grazes this one, by less than this each way, leaves it whole.
    const float Graze = 4;

    // Labels stand out of their thing by less than this, as a pin above a group or a bubble above a building.
    const float LabelReach = 160;

    // Of a label's opacity, per real second: it makes way at once, within two frames, and comes back in a sixth of a second.
    const float FadeOutRate = 20, FadeInRate = 6;

    readonly List<SKRect> menus = [];
    readonly List<(Node Node, SKRect Box, Node Item)> labels = [];
    readonly HashSet<Node> untouchable = [];

    Component Map => (Component)mapView[0];

    /// <summary>Once a frame, after the map's things have moved.</summary>
    public void Keep()
    {
        menus.Clear();
        FindMenus(view);
        FindLabels();
        // The thing in hand shows all of its own: the player works with its name and buttons.
        var touching = GameScene.inst.GetCurrScene<A_Main_Map>()?.touching;
        float seconds = GameTime.Delta / GameTime.Speed;
        for (int i = 0; i < labels.Count; i++)
        {
            bool clear = labels[i].Item == touching || IsClear(i);
            Fade(labels[i].Node, clear ? FadeInRate * seconds : -FadeOutRate * seconds);
        }
        untouchable.RemoveWhere(node => node.IsDisposed);
    }

    // Only on what is in view. Fighters carry no labels but their health, and a siege has hundreds of them.
    void FindLabels()
    {
        labels.Clear();
        var (children, seen) = (Map.Children, Seen());
        for (int i = 0; i < children.Count; i++)
            if (children[i] is Button { IsShown: true } item and not SoldierItem && seen.IntersectsWith(SKRect.Create(item.X, item.Y, item.Width, item.Height)))
                FindLabels(item, item);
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

    void FindLabels(Node node, Node item)
    {
        var nested = node.Nested;
        for (int i = 0; i < nested.Count; i++)
        {
            var child = nested[i];
            if (!child.IsShown) continue;
            if (child is Label or Button or TextField { Text: not "" }) labels.Add((child, Reach(child), item));
            else FindLabels(child, item);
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

    // Labels come in drawing order, so those after a label are drawn over it.
    bool IsClear(int index)
    {
        var (_, box, item) = labels[index];
        var room = SKRect.Inflate(box, Margin, Margin);
        foreach (var menu in menus)
            if (menu.IntersectsWith(room)) return false;
        for (int i = index + 1; i < labels.Count; i++)
            if (labels[i].Item != item && Covers(labels[i].Box, box)) return false;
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
