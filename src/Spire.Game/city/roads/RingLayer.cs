namespace Spire.Game.City.Roads;

/// <summary>A layer of the city whose wanderers keep to one lane of the road around it.</summary>
/// <param name="ring">How many cells the lane lies from the map's edge.</param>
public abstract class RingLayer(int ring) : BaseScene, AStarMAP
{
    protected const int OuterRing = 1, InnerRing = 2;

    readonly PathGrid grid = new();

    public int numWidth => grid.Width;

    public int numHeight => grid.Height;

    /// <summary>The lane's cells, clockwise from the top left. A corner belongs to two sides and is listed twice.</summary>
    public List<Cell> road { get; private set; } = [];

    protected static Component Map => A_Main_Map.Live.map;

    /// <summary>The groups and opponents of every lane.</summary>
    protected static IEnumerable<MonsterItem> Wanderers => Map.Children.OfType<MonsterItem>();

    protected int LastColumn => numWidth - 1 - ring;

    protected int LastRow => numHeight - 1 - ring;

    /// <summary>Also runs again when the map has grown.</summary>
    public override void Start()
    {
        _view = GameScene.inst.GetCurr()!.View;
        Init();
    }

    public AStarNode[] GetAroundNodes(AStarNode curNode) => grid.GetAroundNodes(curNode);

    public AStarNode? GetNode(Vector2 pos) => grid.GetNode(pos);

    public Cell GetRandomPoint() => Dice.Pick(road);

    /// <summary>The top-left corner of a random cell of the lane, in map pixels.</summary>
    public Vector2 GetRandomPosition()
    {
        var cell = GetRandomPoint();
        return new Vector2(cell.X, cell.Y) * SpireUtil.wei_size;
    }

    /// <summary>Both monster layers do this every frame; the walking speed and the waits count on it.</summary>
    protected static void StepWanderers()
    {
        var things = Map.Children;
        for (int i = 0; i < things.Count; i++) (things[i] as MonsterItem)?.MonsterMoveUpdate();
    }

    protected static void Clear(Func<MonsterItem, bool> which) => Wanderers.Where(which).ToList().ForEach(item => item.Dispose());

    /// <summary>Replaces the groups of a battle type on the map by the stored ones.</summary>
    protected void SetMonster(int type)
    {
        Clear(item => item.monster_List_T?.type == type);
        foreach (var group in MonsterRoad_Util.inst.GetListByType(type)) AddMonster(group.key);
    }

    /// <summary>Shows a group on the lane. Storing it is the caller's business.</summary>
    public void AddMonster(int key)
    {
        if (Monster_list_T_Array.GetByKey(key) is { } group) AddWanderer().SetItem(group, this);
    }

    protected MonsterItem AddWanderer()
    {
        var item = MonsterItem.GetObject();
        item.Position = GetRandomPosition();
        SpaceUtil.SetOrder(item);
        return Map.AddChild(item);
    }

    void Init()
    {
        grid.Reset((int)Map.Width / SpireUtil.wei_size, (int)Map.Height / SpireUtil.wei_size);
        road = CreateRoadList();
        grid.Block(0, 0, numWidth, numHeight);
        foreach (var cell in road) grid.GetNode(new(cell.X, cell.Y))!.isWall = false;
    }

    List<Cell> CreateRoadList()
    {
        IEnumerable<int> columns = Enumerable.Range(ring, numWidth - 2 * ring), rows = Enumerable.Range(ring, numHeight - 2 * ring);
        return
        [
            .. columns.Select(x => new Cell(x, ring)),
            .. rows.Select(y => new Cell(LastColumn, y)),
            .. columns.Reverse().Select(x => new Cell(x, LastRow)),
            .. rows.Reverse().Select(y => new Cell(ring, y)),
        ];
    }
}
