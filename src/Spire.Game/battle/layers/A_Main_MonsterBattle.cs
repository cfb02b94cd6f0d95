namespace Spire.Game.Battle.Layers;

/// <summary>The attacking side of a battle on the city map: its units, groups and spawners, the loot counters and the battle clock.</summary>
public sealed class A_Main_MonsterBattle : BaseScene
{
    /// <summary>Monsters, or the player's own units in a PvP attack.</summary>
    public readonly List<SoldierItem> team = [];

    /// <summary>The groups that have not been wiped out, in the order they joined.</summary>
    public readonly List<MonsterGroup> lives = [];

    public readonly List<MonsterBirth> store = [];

    /// <summary>The grid reaches past the map's right and bottom edges, where units may stand too.</summary>
    const int SpareCells = 2;

    A_Main_Battle battle = null!;
    int battle_time, monsterTotal;

    public static A_Main_MonsterBattle? inst => GameScene.inst.GetCurrScene<A_Main_MonsterBattle>();

    public PathGrid Grid { get; } = new();

    public LootCounter? Gold { get; private set; }

    /// <summary>Only the PvP screen counts refined iron.</summary>
    public LootCounter? Iron { get; private set; }

    /// <summary>The equipment dropped so far.</summary>
    public LootCounter? tmpequ { get; private set; }

    public override void Start()
    {
        battle = A_Main_Battle.inst!;
        _view = battle.View;
        Gold = battle.Hud.Find("Label_gold_battle") as LootCounter;
        Iron = battle.Hud.Find("Label_jingtie_battle") as LootCounter;
        tmpequ = battle.Hud.Find("n108") as LootCounter;
    }

    public override void Update()
    {
        if (battle.IsRunning) MonsterBirth.UpdateAll(store);
    }

    public override void InvokeSecond(float time)
    {
        if (!battle.IsRunning) return;
        // With nobody left on the map and no kill counted, the monument's runner has got away.
        if (battle.GetBattleType() == BattleKind.Monument && IsOver()) battle.Lose();
        else ShowProgress();
    }

    /// <summary>Builds the path grid anew from what stands on the map, which also forgets the cached paths.</summary>
    public void Init()
    {
        var map = battle.GetMap();
        Grid.Reset(Cells(map.Width) + SpareCells, Cells(map.Height) + SpareCells);
        for (int i = 0; i < map.ChildCount; i++)
        {
            if (map[i] is ObsItem obstacle) Grid.Block(Cells(obstacle.X), Cells(obstacle.Y));
            else if (map[i] is BuildItem { build: not null, IsGone: false, building_T.key: not Building_T_Util.key_祭坛 } building)
                Grid.Block(Cells(building.X), Cells(building.Y), Cells(building.Width), Cells(building.Height));
        }
    }

    public bool IsOver() => store.Count == 0 && team.TrueForAll(static unit => unit.IsGone);

    public void ClearBattle()
    {
        team.Clear();
        lives.Clear();
        store.Clear();
        monsterTotal = 0;
        Gold?.Clear();
        tmpequ?.Clear();
    }

    public void ClearTeam()
    {
        team.Clear();
        store.Clear();
        foreach (var unit in battle.GetMap().Children.OfType<SoldierItem>().Where(unit => unit.team < 0).ToList()) unit.Dispose();
    }

    public bool RemoveLive(MonsterGroup group) => lives.Remove(group);

    public void SetBattleTime() => battle_time = SpireUtil.GetTime();

    public void AddMonster(MonsterGroup monsterGroup)
    {
        var spawners = WavePlan.CreateSpawners(monsterGroup);
        if (spawners.Count == 0) return;
        store.AddRange(spawners);
        lives.Add(monsterGroup);
        monsterTotal += monsterGroup.max;
        ShowProgress();
    }

    static int Cells(float pixels) => (int)(pixels / SpireUtil.wei_size);

    void ShowProgress()
    {
        battle.Hud.Find("node_time")?.Text = SpireUtil.GetTimeCn(SpireUtil.GetTime() - battle_time);
        battle.Hud.Find("node_mons_num")?.SetVar("num", team.Count).SetVar("total_num", monsterTotal);
    }
}
