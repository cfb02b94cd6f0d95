namespace Spire.Game.City.Map;

/// <summary>The map layer: the scrolling ground on which the other layers place things, and the thing that the player has in hand.</summary>
public sealed class A_Main_Map : BaseScene
{
    /// <summary>The size of one ground tile, the unit in which the city grows.</summary>
    public const int di_width = 320, di_height = 240;

    public const int road_size = SpireUtil.road_size;

    const string ScrollXPreference = "map_pos_x", ScrollYPreference = "map_pos_y";
    const float FirstScroll = road_size - 20;

    /// <summary>For code that only runs while the city or an opponent's city is shown.</summary>
    public static A_Main_Map Live => GameScene.inst.GetCurrScene<A_Main_Map>() ?? throw new InvalidOperationException("No map is shown.");

    /// <summary>The scrolling list around the map.</summary>
    public ListView list { get; private set; } = null!;

    /// <summary>The parent of everything on the map, in map pixels.</summary>
    public Component map { get; private set; } = null!;

    /// <summary>The ground.</summary>
    public Component center => map.Part("center");

    /// <summary>The row that gives the ground its width and height in tiles.</summary>
    public Build_expand_T expansion { get; private set; } = null!;

    /// <summary>The building or soldier that is selected or being dragged.</summary>
    public Button? touching { get; private set; }

    public Scroller Scroller => list.Scroller!;

    /// <summary>The land inside the ring road.</summary>
    public SKRect Inner => SKRect.Inflate(map.Box, -road_size, -road_size);

    public override void Start()
    {
        list = GameScene.inst.GetCurr()!.View.List("map");
        map = (Component)list[0];
        SetMap();
        if (GameScene.inst.GetCurrScene<A_Main>() is not { } city) return;
        center.OnClick.Set(() => TapGround(city));
        Scroller.Position = new(Prefs.GetFloat(ScrollXPreference, FirstScroll), Prefs.GetFloat(ScrollYPreference, FirstScroll));
        Scroller.OnScrollEnd.Set(SaveMapPos);
    }

    /// <summary>Sizes the map for the main building's level; the ground and the roads stretch with it.</summary>
    public void SetMap()
    {
        expansion = Build_expand_T_Util.GetBySpireLevel(BattleContext.Opponent?.builds)
            ?? throw new InvalidDataException("The expansion table has no row for this city's level.");
        map.Size = new(expansion.width * di_width + 2 * road_size, expansion.height * di_height + 2 * road_size);
    }

    /// <summary>Puts down whatever is in hand, even when it is <paramref name="obj"/> itself, and takes that up.</summary>
    public void SetTouching(Button? obj)
    {
        var previous = touching;
        touching = null;
        switch (previous)
        {
            case BuildItem { build: null } unconfirmed: unconfirmed.Dispose(); break;
            case BuildItem { IsDisposed: false } building: building.SaveBuild(); break;
            case SoldierItem { IsDisposed: false } soldier: SoldierItem_Util.Save(soldier); break;
        }
        touching = obj;
    }

    public bool IsTouchingNewBuild() => touching is BuildItem { build: null };

    /// <summary>Scrolls smoothly until the node is in the middle of the screen.</summary>
    public void GlideTo(Node node) => Scroller.GlideTo(node.Center - list.Size / 2);

    public override void InvokeSecond(float time)
    {
        foreach (var child in map.Children.ToArray()) SpaceUtil.SetOrder(child);
    }

    void TapGround(A_Main city)
    {
        if (IsTouchingNewBuild()) return;
        city.HideBuildCkMenu();
        SetTouching(null);
    }

    // Only where the player looked: the battle's lookout and the glides to a building move the camera without asking.
    void SaveMapPos()
    {
        if (!Scroller.ByHand) return;
        Prefs.SetFloat(ScrollXPreference, Scroller.Position.X);
        Prefs.SetFloat(ScrollYPreference, Scroller.Position.Y);
    }
}
