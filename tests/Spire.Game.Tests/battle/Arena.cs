/*
 * Gives the fighting code a battle scene without a city: a square map, two empty teams and a path
 * grid of the same number of cells. Start puts the map on the stage and Update runs the battle
 * while the scene is running. Tests set Type and MainBuilding, and read Deaths afterwards.
 */
namespace Spire.Game.Tests.Battle;

/// <summary>A bare battlefield that notes what the fighters report to it.</summary>
public sealed class Arena : BattleScene
{
    const int Cells = 30;

    readonly List<SoldierItem> defenders = [], attackers = [];
    readonly ListView list = new();
    readonly Component map = new() { Size = new(Cells * SpireUtil.wei_size) };

    public int Type { get; set; } = BattleKind.MainLine;

    public PathGrid Grid { get; } = new();

    public LifeItem? MainBuilding { get; set; }

    public List<LifeItem> Deaths { get; } = [];

    public override void Start()
    {
        _view = Stage.Add(new Component());
        View.AddChild(new ListView { Name = "Listview_skill" });
        View.AddChild(list);
        list.AddChild(map);
        Grid.Reset(Cells, Cells);
    }

    public override void Update()
    {
        if (IsRunning) BattleUpdate();
    }

    /// <summary>
    /// A death is only noted: this override itself pays nothing and removes nobody.
    /// </summary>
    public override void DieMonster(LifeItem target) => Deaths.Add(target);

    public override Component GetMap() => map;

    public override ListView GetList() => list;

    public override List<SoldierItem> GetTroopTeam() => defenders;

    public override List<SoldierItem> GetMonsterTeam() => attackers;

    public override int GetBattleType() => Type;

    public override AStarMAP? GetPathMap() => Grid;

    public override LifeItem? GetSpireCenter() => MainBuilding;
}
