namespace Spire.Game.City.Map;

/// <summary>The lawn around the buildings, on which soldiers may stand: one tile a cell, with a border along its open sides.</summary>
sealed class Territory(A_Main_Map layer)
{
    const string TileUrl = "ui://A_city/Label_di_build", BorderUrl = "ui://A_city/Label_di_edge", BorderName = "border";
    const int Step = SpireUtil.wei_size;

    static readonly Vector2 Across = new(Step, 0), Down = new(0, Step);

    /// <summary>A cell keeps its picture for as long as the game runs.</summary>
    static readonly Dictionary<Vector2, string> lings_imgs = [];

    readonly Component lawn = layer.map.AddChild(new Component { Name = "space", Touchable = false, SortingOrder = SpaceUtil.ling_order });

    enum Edge { None, Top, Bottom, Left, Right, TopLeft, TopRight, BottomLeft, BottomRight }

    enum InnerCorner { None, TopLeft, TopRight, BottomLeft, BottomRight }

    /// <summary>By their top-left corners.</summary>
    public Dictionary<Vector2, Component> Tiles { get; } = [];

    public static void ForgetPictures() => lings_imgs.Clear();

    /// <summary>Covers exactly the land that these buildings hold. Tiles that stay are not made again.</summary>
    public void Cover(IEnumerable<BuildItem> buildings)
    {
        var land = buildings.SelectMany(CellsOf).Where(IsInsideRoad).ToHashSet();
        Remove(Tiles.Keys.Where(cell => !land.Contains(cell)).ToList());
        foreach (var cell in land.Where(cell => !Tiles.ContainsKey(cell))) Tiles[cell] = CreateTile(cell);
        foreach (var (cell, tile) in Tiles) Border(tile, EdgeAt(cell), InnerCornerAt(cell));
    }

    /// <summary>Takes away the land that only the fallen building held. The borders stay as they were.</summary>
    public void Release(BuildItem fallen, IEnumerable<BuildItem> standing)
    {
        var held = standing.Select(LandOf).ToList();
        Remove(CellsOf(fallen).Where(cell => !held.Exists(land => land.Contains(cell.X, cell.Y))));
    }

    static SKRect LandOf(BuildItem building)
    {
        float reach = Building_T_Array.Require(building.building_T.key).territory * Step;
        return SKRect.Inflate(building.Footprint, reach, reach);
    }

    static IEnumerable<Vector2> CellsOf(BuildItem building)
    {
        var land = LandOf(building);
        for (float x = land.Left; x < land.Right; x += Step)
            for (float y = land.Top; y < land.Bottom; y += Step) yield return new(x, y);
    }

    bool IsInsideRoad(Vector2 cell) => layer.Inner.Contains(cell.X, cell.Y);

    void Remove(IEnumerable<Vector2> cells)
    {
        foreach (var cell in cells)
            if (Tiles.Remove(cell, out var tile)) tile.Dispose();
    }

    Component CreateTile(Vector2 cell)
    {
        if (!lings_imgs.TryGetValue(cell, out string? picture)) lings_imgs[cell] = picture = Di_random_T_Util.GetRandom()?.address ?? "";
        var tile = Packages.Create(TileUrl);
        (tile.Position, tile.Child("pic_di").Icon) = (cell, picture);
        return lawn.AddChild(tile);
    }

    // Only the tiles along the border carry one: a city's lawn has hundreds of tiles, and each is made anew with its city.
    static void Border(Component tile, Edge edge, InnerCorner corner)
    {
        var border = tile.Find(BorderName) as Component;
        if (edge == Edge.None && corner == InnerCorner.None)
        {
            border?.Dispose();
            return;
        }
        border ??= tile.AddChild(Packages.Create(BorderUrl));
        border.Name = BorderName;
        border.SetPage("control", edge);
        border.SetPage("add", corner);
    }

    Edge EdgeAt(Vector2 cell)
    {
        bool IsOpen(Vector2 side) => !Tiles.ContainsKey(cell + side) && IsInsideRoad(cell + side);
        return (left: IsOpen(-Across), right: IsOpen(Across), top: IsOpen(-Down), bottom: IsOpen(Down)) switch
        {
            { left: true, top: true } => Edge.TopLeft,
            { left: true, bottom: true } => Edge.BottomLeft,
            { right: true, top: true } => Edge.TopRight,
            { right: true, bottom: true } => Edge.BottomRight,
            { left: true } => Edge.Left,
            { right: true } => Edge.Right,
            { top: true } => Edge.Top,
            { bottom: true } => Edge.Bottom,
            _ => Edge.None,
        };
    }

    InnerCorner InnerCornerAt(Vector2 cell)
    {
        bool IsNotch(Vector2 x, Vector2 y) => !Tiles.ContainsKey(cell + x + y) && Tiles.ContainsKey(cell + x) && Tiles.ContainsKey(cell + y);
        return IsNotch(-Across, -Down) ? InnerCorner.TopLeft
            : IsNotch(Across, -Down) ? InnerCorner.TopRight
            : IsNotch(-Across, Down) ? InnerCorner.BottomLeft
            : IsNotch(Across, Down) ? InnerCorner.BottomRight
            : InnerCorner.None;
    }
}
