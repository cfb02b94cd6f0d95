namespace Spire.Game.Battle.Combat;

/// <summary>The layer of sparks and floating numbers over a battle map. They are reused, and no rule depends on them.</summary>
public sealed class BattleEffects : Component
{
    /// <summary>More of one kind at once could not be read, and would only cost time to draw.</summary>
    const int MostNumbers = 32, MostBursts = 24;
    const int NumberOrder = 1;

    /// <summary>Numbers take these places in turn, so that a flurry on one unit stays legible.</summary>
    static readonly Vector2[] Stagger = [default, new(-22, -8), new(20, 6), new(-8, 10), new(12, -14)];

    readonly Dictionary<string, List<Component>> numbers = [];
    readonly Dictionary<string, List<Image>> bursts = [];
    int turn;

    public BattleEffects() => (Name, Touchable, SortingOrder) = ("effects", false, 2 * SpaceUtil.fly_order);

    /// <summary>Floats a text up from a fighter's head; null when none is shown.</summary>
    public static Node? Float(NumberKind kind, LifeItem over, string text) =>
        BattleScene.IsShowDamage() ? LayerOver(over)?.ShowNumber(kind, over.HeadPos, text) : null;

    public static void Burst(BurstKind kind, LifeItem on) => LayerOver(on)?.ShowBurst(kind, on.GetBodyPos() + on.Offset);

    /// <summary>Null for a fighter that is out of sight, whose effects would use up the places of those in view.</summary>
    static BattleEffects? LayerOver(LifeItem fighter) =>
        fighter is { IsGone: false, Visible: true } && fighter.BoundsInRoot().IntersectsWith(Stage.Root.Box)
            ? BattleScene.inst?.Effects
            : null;

    static List<T> Pool<T>(Dictionary<string, List<T>> pools, string url) => pools.TryGetValue(url, out var pool) ? pool : pools[url] = [];

    static T? Idle<T>(List<T> pool) where T : Node => pool.Find(static node => !node.Visible);

    Component? ShowNumber(NumberKind kind, Vector2 at, string text)
    {
        var pool = Pool(numbers, kind.Url);
        var label = Idle(pool);
        if (label == null && pool.Count < MostNumbers) pool.Add(label = AddChild(Packages.Create(kind.Url)));
        if (label == null) return null;
        turn = (turn + 1) % Stagger.Length;
        (label.Position, label.Visible, label.SortingOrder) = (at + Stagger[turn], true, NumberOrder);
        if (text != "") label.SetVar("num", text);
        label.Play(kind.Transition);
        return label;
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
