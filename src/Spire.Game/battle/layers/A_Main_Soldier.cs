namespace Spire.Game.Battle.Layers;

/// <summary>The defending side on the city map: the placed soldiers, the team that fights, its losses and its fall.</summary>
public sealed partial class A_Main_Soldier : BaseScene
{
    /// <summary>The city's soldiers, heroes and summons; in a PvP attack, the opponent's.</summary>
    public readonly List<SoldierItem> team = [];

    readonly Dictionary<MonsterGroup, Dictionary<Troops_T, int>> dies = [];
    A_Main_Battle battle = null!;

    public static A_Main_Soldier? inst => GameScene.inst.GetCurrScene<A_Main_Soldier>();

    static A_Main_Build Buildings => A_Main_Build.Live;

    /// <summary>A copy, in drawing order.</summary>
    List<SoldierItem> UnitsOnMap => [.. battle.GetMap().Children.OfType<SoldierItem>()];

    public override void Start()
    {
        battle = A_Main_Battle.inst!;
        _view = battle.View;
        if (!BattleScene.IsPvp) Defend_Util.inst.ResetDie();
        SetDefense();
        SetDropTroops();
        SetBattleTeam();
    }

    public override void InvokeSecond(float time)
    {
        if (!battle.IsRunning) return;
        if (IsOver()) battle.Lose();
        else SetBattlePop();
    }

    /// <summary>Puts the placed soldiers of the current layout on the map.</summary>
    public void SetDefense()
    {
        var opponent = BattleContext.Opponent;
        int layout = opponent?.sys.buju ?? User_Util.Get_Buju();
        var placed = Defend_Util.inst.GetDatasByBuju(layout, opponent?.defends ?? Defend_Util.inst.datas);
        SideBonuses.During(() => placed.ForEach(AddSoldier));
    }

    /// <summary>An opponent's soldiers lie in ambush until they have a target.</summary>
    public void AddSoldier(Defend item)
    {
        var unit = SoldierItem_Util.Create(item);
        (unit.Position, unit.Visible) = (item.GetMapXy(), !BattleScene.IsPvp || GM.IsShowAttr());
        SpaceUtil.SetOrder(unit);
        battle.GetMap().AddChild(unit);
    }

    /// <summary>Gathers the defenders from the map and works out their values anew, now that the heroes' auras are known.</summary>
    public void SetBattleTeam()
    {
        team.Clear();
        team.AddRange(UnitsOnMap.Where(unit => unit.team > 0));
        SideBonuses.During(() =>
        {
            foreach (var unit in team)
            {
                if (unit.defend != null) StopPlacing(unit);
                unit.soldierPlus.ResetFightPojo();
                unit.Touchable = TakesTaps(unit.fightPojo);
            }
        });
        SetBattlePop();
    }

    /// <summary>Takes the soldiers off the map, and with <paramref name="all"/> the heroes and summons too.</summary>
    public void ClearTeam(bool all)
    {
        dies.Clear();
        foreach (var unit in UnitsOnMap.Where(unit => all ? unit.team > 0 : unit.fightPojo.IsTroop)) unit.Dispose();
        team.RemoveAll(unit => unit.IsGone);
    }

    public void ResetFightPojo()
    {
        SideBonuses.During(() => team.ForEach(unit => unit.soldierPlus.ResetFightPojo()));
    }

    /// <summary>Counts a lost soldier against the group that killed it, for that group's mail.</summary>
    public void AddDie(MonsterGroup monsterGroup, Troops_T troops_T)
    {
        if (!dies.TryGetValue(monsterGroup, out var losses)) dies[monsterGroup] = losses = [];
        losses[troops_T] = losses.GetValueOrDefault(troops_T) + 1;
    }

    public Dictionary<Troops_T, int>? GetDie(MonsterGroup monsterGroup) => dies.GetValueOrDefault(monsterGroup);

    /// <summary>The defence has fallen with its main building, or with the last unit and spire that could fight.</summary>
    public bool IsOver() => Buildings.GetSpireCenter() is not { IsGone: false } || (team.TrueForAll(static unit => unit.IsGone) && !Buildings.HasDefenseBuild());

    /// <summary>Writes what the defence's fall means: a defeat at home, a victory in a PvP attack.</summary>
    public void SetLost()
    {
        if (!battle.IsRunning) return;
        if (A_fight_0_fight_pvp.inst is { } attack) PvpSpoils.PayVictory(attack, A_Main_MonsterBattle.inst!);
        else WaveRewards.ReportDefeat(battle.GetBattleType(), A_Main_MonsterBattle.inst!.lives, this);
    }

    static void StopPlacing(SoldierItem unit)
    {
        unit.OnTouchBegin.Clear();
        unit.OnTouchMove.Clear();
        unit.OnTouchEnd.Clear();
    }

    bool TakesTaps(FightPojo unit) => battle.GetBattleType() switch
    {
        BattleScene.Peace => unit.IsTroop,
        BattleKind.Pvp => false,
        _ => unit.IsHero || GM.IsShowAttr(),
    };

    void SetBattlePop() =>
        battle.Hud.Find("node_troops_num")?.Text = $"{team.Sum(unit => unit.fightPojo.pop)}/{Defend_Util.inst.GetPopSum()}";
}
