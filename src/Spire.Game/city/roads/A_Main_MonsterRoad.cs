namespace Spire.Game.City.Roads;

/// <summary>The outer lane, where monster groups gather over time, and the sign that counts them.</summary>
public sealed class A_Main_MonsterRoad() : RingLayer(OuterRing)
{
    /// <summary>The signpost's name on the map.</summary>
    public const string SignName = "Label_mons_num_show";

    const string SignUrl = "ui://A_Main/Label_mons_num_show";

    public static A_Main_MonsterRoad? inst => GameScene.inst.GetCurrScene<A_Main_MonsterRoad>();

    static int Waiting => MonsterRoad_Util.inst.GetCountByType(BattleKind.Road);

    public override void Start()
    {
        base.Start();
        SetMonster(BattleKind.Road);
        SetMonsterCount();
    }

    public override void Update() => StepWanderers();

    public override void InvokeSecond(float time) => SpawnDueGroups();

    public void SetMonsterCount() => (Map.Find(SignName) ?? PutUpSign()).Text = Formats.Show(Waiting);

    /// <summary>The groups of a level on both lanes.</summary>
    public static List<MonsterItem> GetMonsterList(int lv) => [.. Wanderers.Where(item => item.monster_List_T?.lv == lv)];

    static Component PutUpSign()
    {
        var sign = Packages.Create(SignUrl);
        (sign.Name, sign.Position, sign.SortingOrder) = (SignName, new(SpireUtil.road_size), SpireUtil.road_size + SpaceUtil.obj_order);
        return Map.AddChild(sign);
    }

    // The time keeps running while the road is full, so that a fight makes room for a new group at once.
    void SpawnDueGroups()
    {
        float period = Z_game_T_Util.GetInt(GameConstant.RoadSpawnSeconds) / (1 + CityStats.怪物刷新速度());
        int due = (int)((SpireUtil.GetTime() - User_Util.GetResetMonsterTime()) / period);
        int count = Math.Min(due, CityStats.怪物最大数量() - Waiting);
        if (count < 1) return;
        for (int i = 0; i < count; i++)
        {
            if (Monster_list_T_Util.RandomMonster_list_T(BattleKind.Road) is not { } group) continue;
            MonsterRoad_Util.inst.Add(group.key);
            AddMonster(group.key);
        }
        User_Util.SetResetMonsterTime();
    }
}
