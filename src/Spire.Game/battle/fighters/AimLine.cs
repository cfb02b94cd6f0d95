namespace Spire.Game.Battle.Fighters;

/// <summary>The line from a dragged hero's feet to the finger. The map does not scroll while it is drawn.</summary>
public sealed class AimLine(BattleScene scene)
{
    /// <summary>Over the ground and under everything that stands on it.</summary>
    const int LineOrder = 28, MarkerOrder = 29;

    Component? line, marker;
    SoldierItem? hero;

    Component xian => line = Kept(line, "ui://A_city/Label_xian_01", LineOrder);

    Component xian_over => marker = Kept(marker, "ui://A_city/Label_xian_02", MarkerOrder);

    /// <param name="finger">In root coordinates.</param>
    public void Draw(SoldierItem from, Vector2 finger)
    {
        if (hero != from) Begin(from);
        xian_over.Position = scene.GetMap().RootToLocal(finger);
        Stretch();
    }

    /// <summary>Lets the map scroll again and plays the marker out; false when no line was being drawn.</summary>
    public bool Release()
    {
        if (hero == null) return false;
        hero.OnRemoved.Remove(Cancel);
        hero = null;
        scene.SetScrollEnable(true);
        xian_over.SetPage("over", true);
        xian_over.Child<Image>("movie_touch").PlayOnce(Hide);
        return true;
    }

    /// <summary>The battle has ended, or the hero has fallen, under the player's finger.</summary>
    public void Cancel()
    {
        if (line is { IsDisposed: false } && Release()) Hide();
    }

    /// <summary>Keeps the line on the feet of a hero who walks on under a resting finger.</summary>
    internal void Stretch()
    {
        if (hero == null) return;
        var (feet, end) = (FightUtil.GetBottomPos(hero), xian_over.Position);
        (xian.Position, xian.Width, xian.Rotation) = (feet, Vector2.Distance(feet, end), SpaceUtil.GetLineRotation(feet, end));
    }

    void Begin(SoldierItem from)
    {
        hero = from;
        // A hero who falls under the finger never hears the touch end.
        hero.OnRemoved.Add(Cancel);
        scene.SetScrollEnable(false);
        xian_over.SetPage("over", false);
        xian.Visible = xian_over.Visible = true;
    }

    void Hide() => xian.Visible = xian_over.Visible = false;

    Component Kept(Component? label, string url, int order)
    {
        if (label is { IsDisposed: false }) return label;
        var made = Packages.Create(url);
        made.SortingOrder = order;
        return scene.GetMap().AddChild(made);
    }
}
