namespace Spire.Game.Battle.Combat;

/// <summary>The layer of sparks and floating numbers over a battle map. They are reused, and no rule depends on them.</summary>
public sealed class BattleEffects : Component
{
    /// <summary>More of one kind at once could not be read, and would only cost time to draw.</summary>
    const int MostNumbers = 32, MostBursts = 24;
    const int NumberOrder = 1;

    /// <summary>Each number over a fighter takes the lowest line that no number of the last <see cref="LineSeconds"/> holds, a
    /// little to one side or the other, so that "-10" twice never reads as "-1010". With every line taken, the hit shows none.</summary>
    const int Lines = 5;
    const float LineHeight = 26, LineSeconds = 0.45f, Sway = 10;

    readonly Dictionary<string, List<Component>> numbers = [];
    readonly Dictionary<string, List<Image>> bursts = [];

    /// <summary>When each line over a fighter last took a number.</summary>
    readonly Dictionary<LifeItem, double[]> lineTimes = [];

    public BattleEffects() => (Name, Touchable, SortingOrder) = ("effects", false, 2 * SpaceUtil.fly_order);

    /// <summary>Floats a text up from a fighter's head; null when none is shown.</summary>
    public static Node? Float(NumberKind kind, LifeItem over, string text) =>
        BattleScene.IsShowDamage() ? LayerOver(over)?.ShowNumber(kind, over, text) : null;

    public static void Burst(BurstKind kind, LifeItem on) => LayerOver(on)?.ShowBurst(kind, on.GetBodyPos() + on.Offset);

    /// <summary>Null for a fighter that is out of sight, whose effects would use up the places of those in view.</summary>
    static BattleEffects? LayerOver(LifeItem fighter) =>
        fighter is { IsGone: false, Visible: true } && fighter.BoundsInRoot().IntersectsWith(Stage.Root.Box)
            ? BattleScene.inst?.Effects
            : null;

    static List<T> Pool<T>(Dictionary<string, List<T>> pools, string url) => pools.TryGetValue(url, out var pool) ? pool : pools[url] = [];

    static T? Idle<T>(List<T> pool) where T : Node => pool.Find(static node => !node.Visible);

    Component? ShowNumber(NumberKind kind, LifeItem over, string text)
    {
        var pool = Pool(numbers, kind.Url);
        var label = Idle(pool);
        if ((label == null && pool.Count >= MostNumbers) || FreeLine(over) is not { } line) return null;
        if (label == null) pool.Add(label = AddChild(Packages.Create(kind.Url)));
        (label.Position, label.Visible, label.SortingOrder) = (over.HeadPos + line, true, NumberOrder);
        if (text != "") label.SetVar("num", text);
        // Born after the frame's look at the menus, a number under them would flash for a frame.
        label.Alpha = label is Label number && HudClearance.Last?.IsClearOfMenus(number) == false ? 0 : 1;
        label.Play(kind.Transition);
        return label;
    }

    Vector2? FreeLine(LifeItem over)
    {
        if (!lineTimes.TryGetValue(over, out var times))
        {
            if (lineTimes.Count >= MostNumbers) lineTimes.Clear();
            lineTimes[over] = times = [.. Enumerable.Repeat(double.MinValue, Lines)];
        }
        int line = Array.FindIndex(times, at => GameTime.Now - at >= LineSeconds);
        if (line < 0) return null;
        times[line] = GameTime.Now;
        return new((line % 2 == 0 ? -1 : 1) * Sway, -line * LineHeight);
    }

    void ShowBurst(BurstKind kind, Vector2 at)
    {
        var pool = Pool(bursts, kind.Url);
        var clip = Idle(pool);
        if (clip == null && pool.Count < MostBursts) pool.Add(clip = AddChild(NewClip(kind)));
        if (clip == null) return;
        (clip.Position, clip.Visible) = (at, true);
        clip.PlayOnce();
    }

    static Image NewClip(BurstKind kind)
    {
        var clip = new Image { AutoSize = true, Icon = kind.Url, Pivot = kind.Pivot, PivotAsAnchor = true };
        clip.OnPlayEnd.Set(() => clip.Visible = false);
        return clip;
    }
}
