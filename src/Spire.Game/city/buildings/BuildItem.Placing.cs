namespace Spire.Game.City.Buildings;

// Where a new building is offered, and what the player is told about a spot it may not take.
public sealed partial class BuildItem
{
    const string FullLand = "领地已满：清理障碍物、在布阵中移开士兵，或升级主城扩大领地";

    /// <summary>The last word on why the building may not stand where it is, while it is on the screen.</summary>
    Node? refusal;

    /// <summary>Moves a building in hand to the free spot nearest its middle: first one with a free cell all round, then any.</summary>
    /// <returns>False when the land has no free spot; the building then stays where it was.</returns>
    internal bool MoveToFreeSpot(SKRect land, Vector2 near)
    {
        const int Step = SpireUtil.wei_size;
        var start = Position;
        var spots = (from x in Enumerable.Range(0, Math.Max(0, (int)(land.Width - Width) / Step + 1))
                     from y in Enumerable.Range(0, Math.Max(0, (int)(land.Height - Height) / Step + 1))
                     let spot = new Vector2(land.Left + x * Step, land.Top + y * Step)
                     orderby Vector2.DistanceSquared(spot + Size / 2, near)
                     select spot).ToList();
        foreach (bool roomAround in IsWall ? [false] : (bool[])[true, false])
            foreach (var spot in spots)
            {
                Position = spot;
                TestSpot();
                if (!IsBlocked && (!roomAround || HasRoomAround())) return true;
            }
        Position = start;
        TestSpot();
        return false;
    }

    /// <summary>Scrolls as little as it takes to show the building in hand with its buttons and arrows, clear of the wallets above.</summary>
    internal void RevealInHand()
    {
        if (City is not { } city) return;
        var box = Footprint;
        foreach (var part in (Node[])[Child("Button_right").Parent!, Child("arrows")]) box.Union(BoxOnMap(part));
        Ground.Scroller.Reveal(Clear(box, city, below: false));
    }

    /// <summary>Scrolls as little as it takes to keep a selected building and its name clear of the action bar and the wallets.</summary>
    void RevealSelected()
    {
        if (City is not { } city) return;
        var box = Footprint;
        box.Union(BoxOnMap(Child("Label_name")));
        Ground.Scroller.Reveal(Clear(box, city, below: true));
    }

    /// <summary>The box grown by the parts of the screen that stay over the map: the wallets, and the action bar below.</summary>
    static SKRect Clear(SKRect box, A_Main city, bool below)
    {
        float top = Ground.list.RootToLocal(city.View.Child("wallets").LocalToRoot(new(0, city.View.Child("wallets").Height))).Y;
        box.Top -= Math.Max(0, top);
        if (below)
        {
            // Where it rests, not where it slides in from.
            var bar = city.View.Child("Label_building_title");
            box.Bottom += Math.Max(0, Ground.list.Height - Ground.list.RootToLocal(bar.Parent!.LocalToRoot(bar.Position)).Y);
        }
        return box;
    }

    static SKRect BoxOnMap(Node part)
    {
        var box = part.BoundsInRoot();
        var (corner, far) = (Ground.map.RootToLocal(new(box.Left, box.Top)), Ground.map.RootToLocal(new(box.Right, box.Bottom)));
        return new(corner.X, corner.Y, far.X, far.Y);
    }

    bool HasRoomAround()
    {
        const int Step = SpireUtil.wei_size;
        var land = Ground.Inner;
        for (float x = X - Step; x < X + Width + Step; x += Step)
            for (float y = Y - Step; y < Y + Height + Step; y += Step)
            {
                bool inside = x >= X && x < X + Width && y >= Y && y < Y + Height;
                if (!inside && land.Contains(x, y) && Layer.IsOnBuildObsAndSoldier(new(x, y))) return false;
            }
        return true;
    }

    /// <summary>Says why the building may not stand where it is, in place of what it said about an earlier spot.</summary>
    void ExplainBlocked()
    {
        refusal?.Dispose();
        if (Layer.WhyBlocked(this) is { } why) refusal = SpireUtil.ShowMsgTips("这里不能建造：" + why);
    }

    void OfferFreeSpot(Vector2 near)
    {
        if (!MoveToFreeSpot(Ground.Inner, near)) SpireUtil.ShowMsgTips(FullLand);
    }

    /// <summary>The arrows beside a building in hand move it a cell at a time.</summary>
    void ArmArrows()
    {
        OnTap("arrows/arrow_left", () => Step(-1));
        OnTap("arrows/arrow_right", () => Step(1));
    }

    void Step(int cells)
    {
        float x = X + cells * SpireUtil.wei_size;
        if (x >= Ground.Inner.Left && x + Width <= Ground.Inner.Right) X = x;
        TestSpot();
        if (IsBlocked) ExplainBlocked();
    }
}
