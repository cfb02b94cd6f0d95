namespace Spire.Game.City.Buildings;

/// <summary>The buildings layer: the buildings of the shown layout with their territory, in peace and in battle.</summary>
public sealed class A_Main_Build : BaseScene
{
    A_Main_Map ground = null!;
    Territory? territory;

    public A_Main_Build() => Walls = new(this);

    /// <summary>For code that only runs while the city or an opponent's city is shown.</summary>
    public static A_Main_Build Live =>
        GameScene.inst.GetCurrScene<A_Main_Build>() ?? throw new InvalidOperationException("No buildings are shown.");

    /// <summary>The placed buildings, by the top-left corner at which they are stored.</summary>
    public Dictionary<Vector2, BuildItem> builds { get; } = [];

    /// <summary>The buildings that fight in the running battle.</summary>
    public List<BuildItem> team { get; } = [];

    /// <summary>The territory's tiles, by their top-left corners.</summary>
    public IReadOnlyDictionary<Vector2, Component> lings => Territory.Tiles;

    internal Walls Walls { get; }

    Territory Territory => territory ??= new(ground);

    /// <summary>Those that have a record and have not fallen.</summary>
    List<BuildItem> Standing => [.. ground.map.Children.OfType<BuildItem>().Where(building => building.build != null)];

    /// <summary>May run again, to show another layout.</summary>
    public override void Start()
    {
        ground = A_Main_Map.Live;
        GameScene.inst.GetCurr()!.View.Find("Button_building")?.OnClick.Set(() => Stage.Add(A_Main_1_building.GetObject()));
        SetMySpire();
    }

    /// <summary>Builds every building and the territory anew from the records.</summary>
    public void SetMySpire()
    {
        ClearBuild();
        builds.Clear();
        var opponent = BattleContext.Opponent;
        int buju = opponent?.sys.buju ?? User_Util.Get_Buju();
        foreach (var build in opponent?.builds ?? Build_Util.inst.GetDatas())
        {
            if (build.GetGridXy(buju).X < 0 || Building_T_Array.GetByKey(build.build_key) is not { } row) continue;
            var item = Packages.Create<BuildItem>(row.ui);
            item.SetItem(build, buju);
            SpaceUtil.SetOrder(item);
            builds[item.Position] = ground.map.AddChild(item);
        }
        SetWallState();
        SetSpace();
        ShowOverlays();
    }

    public void SetSpace() => Territory.Cover(Standing);

    public void SetWallState() => Walls.Join();

    /// <summary>Takes away the territory of a building that has fallen.</summary>
    public void DestroyOne(BuildItem obj) => Territory.Release(obj, Standing);

    /// <summary>Whether a territory tile lies exactly at this map position.</summary>
    public bool IsOnLingDi(int x, int y) => lings.ContainsKey(new(x, y));

    /// <summary>Whether the road, another building or a solid block of walls keeps it from standing where it is.</summary>
    public bool IsOnOtherBuild(BuildItem obj) => WhyNotOnBuilds(obj) != null;

    public bool IsOnSoldierOrObs(BuildItem obj) => WhyNotOnSoldiersOrObstacles(obj) != null;

    /// <summary>What keeps a building from standing where it is, in the player's words; null when nothing does.</summary>
    public string? WhyBlocked(BuildItem obj) => WhyNotOnBuilds(obj) ?? WhyNotOnSoldiersOrObstacles(obj);

    string? WhyNotOnBuilds(BuildItem obj) =>
        !ground.Inner.Contains(obj.Footprint) ? "不能建在环道上"
        : obj.IsWall && Walls.IsFourWall(obj) ? "围墙不能围成2×2的方块"
        : ground.map.Children.Any(other => other is BuildItem { build: not null } && Overlap(obj, other)) ? "和其他建筑重叠了"
        : null;

    string? WhyNotOnSoldiersOrObstacles(BuildItem obj) => ground.map.Children.FirstOrDefault(other =>
            other is ObsItem or SoldierItem { defend: not null } && Overlap(obj, other)) switch
    {
        ObsItem => "有障碍物挡着，先清理它",
        SoldierItem => "有士兵站在这里，可在布阵中把他移开",
        _ => null,
    };

    /// <summary>Whether an obstacle, a soldier or a building other than an altar is on the cell at this map position.</summary>
    public bool IsOnBuildObsAndSoldier(Vector2 position) => ground.map.Children.Any(other => other switch
    {
        ObsItem or SoldierItem => Snap(other.Position) == position,
        BuildItem { build: not null, IsAltar: false } building => building.Footprint.Contains(position.X, position.Y),
        _ => false,
    });

    /// <summary>Starts placing a building at a map position, or in the middle of the screen for (0, 0).</summary>
    public void SetNewBuild(Building_T b, Vector2 xy)
    {
        var item = Packages.Create<BuildItem>(b.ui);
        item.SetItem(b, xy);
        item.SortingOrder = SpaceUtil.touching_order;
        ground.map.AddChild(item);
        item.RevealInHand();
    }

    /// <summary>Whether a defence spire stands on the map.</summary>
    public bool HasDefenseBuild() => builds.Values.Any(building => !building.IsGone && Building_T_Util.Is_防御塔(building.building_T.key));

    /// <summary>The main building, while it stands.</summary>
    public BuildItem? GetSpireCenter() =>
        ground.map.Children.OfType<BuildItem>().FirstOrDefault(building => building.building_T.key == Building_T_Util.key_主城);

    /// <summary>The first placed building of a kind.</summary>
    public BuildItem? GetByKey(int key) => builds.Values.FirstOrDefault(building => building.building_T.key == key);

    /// <summary>For a battle at home. An opponent's buildings fight without joining the team, so each is stepped once a frame.</summary>
    public void EnterBattle()
    {
        foreach (var building in Standing)
        {
            building.EnterBattle();
            if (!building.IsAltar) team.Add(building);
        }
    }

    /// <summary>No damage outlasts a battle.</summary>
    public void QuitBattle() => SetMySpire();

    public void ClearBuild()
    {
        if (ground.touching is BuildItem) ground.SetTouching(null);
        foreach (var building in Standing)
        {
            building.hero?.Dispose();
            building.Dispose();
        }
        team.Clear();
    }

    /// <summary>Shows the heroes that are now stationed on the altars.</summary>
    public void ResetJiitan()
    {
        foreach (var building in Standing) building.buildPlus.SetJitan();
    }

    public override void Update()
    {
        foreach (var building in builds.Values) building.Update();
    }

    public override void InvokeSecond(float time)
    {
        if (BuildItem.IsAtPeace) FinishDueUpgrades();
        ShowOverlays();
    }

    /// <summary>The corner of the cell that holds a map position.</summary>
    internal static Vector2 Snap(Vector2 position) => Vector2.Truncate(position / SpireUtil.wei_size) * SpireUtil.wei_size;

    // From the records, not the map: a building that this layout leaves out would block every other upgrade for good.
    static void FinishDueUpgrades()
    {
        foreach (var build in Build_Util.inst.GetDatas().FindAll(build => build.start_time > 0)) Build_Util.inst.CheckUpdate(build);
    }

    static bool Overlap(Node one, Node other) => one != other && SpaceUtil.Distance(one, other) < SpaceUtil.DistanceMin(one, other);

    void ShowOverlays()
    {
        foreach (var building in Standing) building.InvokeSecond();
    }
}
