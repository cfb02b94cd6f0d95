/*
 * Feeds one row of a wave onto the map. The constructor makes the monsters and queues them;
 * UpdateAll drops empty spawners and calls Update on the rest, which counts game time and hands
 * the front monster to Release. Release picks the entry point, puts the unit on the map and into
 * the monster team, and shows its arrival.
 */
namespace Spire.Game.Battle.Waves;

/// <summary>A spawner: makes all the monsters of one row at once, and lets them onto the map one at a time.</summary>
public sealed class MonsterBirth
{
    const int LaneCount = 3, RowsPerLane = 3;

    /// <summary>The monsters still to come, in order.</summary>
    public readonly Queue<SoldierItem> store = [];

    public readonly Vector2 xy;

    readonly Monster_list_T monster_List_T;
    readonly Monster_T monster_T;
    float _time, _time_flow;

    enum Side { Left, Top, Right, Bottom, Count }

    public MonsterBirth(Monster_list_T monster_List_T, Monster_T monster_T, Vector2 xy, MonsterGroup monsterGroup, int equdrop_num = 0)
    {
        (this.monster_List_T, this.monster_T, this.xy) = (monster_List_T, monster_T, xy);
        _time = monster_T.group_time + monster_T.group_time_01;
        if (monster_T.num < 1) return;
        int[] drops = new int[monster_T.num];
        // Each piece picks its carrier separately, so one monster may hold several: 2 pieces among
        // 3 monsters can give [0, 2, 0].
        for (int i = 0; i < equdrop_num; i++) drops[Dice.Range(0, monster_T.num)]++;
        foreach (int carried in drops) store.Enqueue(SoldierItem_Util.Create(monster_T, monsterGroup, carried));
    }

    /// <summary>Drops the spawners that are empty and steps the others.</summary>
    public static void UpdateAll(List<MonsterBirth> spawners)
    {
        spawners.RemoveAll(static spawner => spawner.store.Count == 0);
        foreach (var spawner in spawners) spawner.Update();
    }

    /// <summary>The height of a random row in lane 1, 2 or 3 of the hero line.</summary>
    public static float Get英雄防线StartY(int i) =>
        i is >= 1 and <= LaneCount ? Dice.Range(i * RowsPerLane, (i + 1) * RowsPerLane) * SpireUtil.wei_size : 0;

    public void Update()
    {
        if (store.Count == 0 || BattleScene.inst is not { } scene) return;
        _time_flow += GameTime.Delta;
        // At most one monster leaves per call, and time beyond the wait is discarded. The first
        // wait is group_time plus group_time_01, the later ones re_time.
        if (_time_flow <= _time) return;
        (_time, _time_flow) = (monster_T.re_time, 0);
        Release(store.Dequeue(), scene);
    }

    static Vector2 PointOnEdge(Vector2 mapSize)
    {
        // Taking wei_vec2 off keeps a unit placed on the right or bottom edge that far short of
        // the map's full size.
        var last = mapSize - SpireUtil.wei_vec2;
        return (Side)Dice.Range(0, (int)Side.Count) switch
        {
            Side.Left => new(0, Dice.Range(0, last.Y)),
            Side.Top => new(Dice.Range(0, last.X), 0),
            Side.Right => new(last.X, Dice.Range(0, last.Y)),
            _ => new(Dice.Range(0, last.X), last.Y),
        };
    }

    static void ShowArrival(SoldierItem unit, Component map)
    {
        var gate = Packages.Create("ui://A_city/Label_arrival");
        (gate.Position, gate.SortingOrder) = (FightUtil.GetBottomPos(unit), SpaceUtil.rune_order);
        map.AddChild(gate).Play("show", gate.Dispose);
    }

    void Release(SoldierItem unit, BattleScene scene)
    {
        var map = scene.GetMap();
        unit.Position = monster_List_T.re_type switch
        {
            WaveEntry.Edge or WaveEntry.EdgeToo => PointOnEdge(map.Size),
            WaveEntry.Lanes => new(scene.start_x, Get英雄防线StartY(monster_T.out_pos)),
            _ => xy,
        };
        unit.soldierPlus.ResetFightPojo();
        SpaceUtil.SetOrder(unit);
        scene.GetMonsterTeam().Add(map.AddChild(unit));
        // The end is the point opposite through the map's centre: from (0, 300) on a 2000 by 1000
        // map it is (2000, 700). Position must be set by then.
        if (unit.fightPojo.IsShengLong) unit.SetMoveEnd(map.Size - unit.Position);
        ShowArrival(unit, map);
    }
}
