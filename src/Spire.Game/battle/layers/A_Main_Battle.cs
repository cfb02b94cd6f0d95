namespace Spire.Game.Battle.Layers;

/// <summary>Switches the city between peace and battle, and decides what each death means. It serves the PvP screen too.</summary>
public sealed class A_Main_Battle : BattleScene
{
    /// <summary>Stands in for a side whose layer the PvP screen has not stacked yet.</summary>
    readonly List<SoldierItem> nobody = [];

    int battle_type;

    /// <summary>The fog of a battle that has ended, until the field has been cleared behind it.</summary>
    Fog? endingFog;

    public static new A_Main_Battle? inst => GameScene.inst.GetCurrScene<A_Main_Battle>();

    static A_Main City => GameScene.inst.GetCurrScene<A_Main>()!;

    static A_Main_Map Map => A_Main_Map.Live;

    static A_Main_Build Buildings => A_Main_Build.Live;

    static A_Main_MonsterBattle Attackers => A_Main_MonsterBattle.inst!;

    static A_Main_Soldier Defenders => A_Main_Soldier.inst!;

    /// <summary>Null on the PvP screen, which has a display of its own.</summary>
    BattleHud? CityHud => Hud as BattleHud;

    public override Component GetMap() => Map.map;

    public override ListView GetList() => Map.list;

    public override List<SoldierItem> GetTroopTeam() => A_Main_Soldier.inst?.team ?? nobody;

    public override List<SoldierItem> GetMonsterTeam() => A_Main_MonsterBattle.inst?.team ?? nobody;

    public override List<BuildItem>? GetBuildTeam() => GameScene.inst.GetCurrScene<A_Main_Build>()?.team;

    public override int GetBattleType() => battle_type;

    public override AStarMAP? GetPathMap() => A_Main_MonsterBattle.inst?.Grid;

    public override LifeItem? GetSpireCenter() => Buildings.GetSpireCenter();

    public override void OnTroopLost(MonsterGroup group, Troops_T troop) => Defenders.AddDie(group, troop);

    public void SetBattleType(int type) => battle_type = type;

    public override void Start()
    {
        _view = GameScene.inst.GetCurr()!.View;
        BattleSwitch.BindAll(Hud);
        CityHud?.OnTap("Button_over", () => SpireUtil.ShowComfirmWindow("退出战斗", "是否退出战斗？？", Retreat));
    }

    public override void Update()
    {
        if (battle_type > Peace) BattleUpdate();
        Skills.Update();
        CityHud?.Lookout.Watch(this);
    }

    /// <summary>Starts a battle, adds a road group to a road battle, or with type 0 ends the battle. Anything else is ignored.</summary>
    public void SetBattle(int battle, Monster_list_T? monster_List, Vector2 xy, bool victory)
    {
        if (battle == Peace) End(victory);
        else if (monster_List == null) return;
        else if (battle_type == Peace) Begin(battle, new(monster_List, xy));
        else if (IsOnRoad(battle) && IsOnRoad(battle_type)) Attackers.AddMonster(new(monster_List, xy));
    }

    /// <summary>Whether anything would defend the city; says so when nothing would. Ask before spending what a battle costs.</summary>
    public bool CheckReady()
    {
        ClearFieldNow();
        if (GetHeroList().Count > 0 || Defend_Util.inst.datas.Count > 0 || Buildings.HasDefenseBuild()) return true;
        SpireUtil.ShowMsgTips("至少需要一个英雄，一个士兵或者一个防御塔上阵");
        return false;
    }

    /// <summary>Ends the battle as lost by the defending side.</summary>
    public void Lose()
    {
        Defenders.SetLost();
        End(victory: false);
    }

    public override void DieMonster(LifeItem target)
    {
        if (!IsRunning) return;
        if (A_fight_0_fight_pvp.inst is { } attack) PvpSpoils.CountDeath(attack, target);
        else if (target.team < 0) CountKill(target);
    }

    public List<SoldierItem> GetHeroList() => [.. GetMap().Children.OfType<SoldierItem>().Where(unit => unit.fightPojo.IsHero)];

    public void SetSkillList() => Skills.Fill(GetHeroList());

    static bool IsOnRoad(int kind) => kind is BattleKind.Road or BattleKind.Roaming;

    void Begin(int battle, MonsterGroup group)
    {
        if (!CheckReady()) return;
        City.HideBuildCkMenu();
        Map.SetTouching(null);
        battle_type = battle;
        CityHud?.Begin(group.monster_List_T);
        PlayMiWu(battle, () => View.SetPage("control", true), victory: false);
        Attackers.ClearBattle();
        Attackers.Init();
        Attackers.SetBattleTime();
        Attackers.AddMonster(group);
        Buildings.EnterBattle();
        Defenders.SetBattleTeam();
        SetSkillList();
        City.ShowOut();
        GetMap().OnClick.Set(SetSkillClick);
        GameScene.inst.PlayBgm();
        SetSpeed(SpireUtil.troop_team);
    }

    void End(bool victory)
    {
        if (battle_type == Peace) return;
        battle_type = Peace;
        GameTime.Speed = 1;
        if (A_fight_0_fight_pvp.inst != null)
        {
            A_fight_0_fight_pvp.Quit(victory: true); // there, only the defence's fall ends the battle this way
            return;
        }
        endingFog = PlayMiWu(Peace, ClearField, victory);
        GetMap().OnClick.Remove(SetSkillClick);
        BattleBanner.Show(victory);
    }

    // A battle that starts before the last one's fog has closed would otherwise be cleared away by it.
    void ClearFieldNow()
    {
        if (endingFog == null) return;
        endingFog.Dispose();
        Defend_Util.inst.ResetDie();
        ClearField();
    }

    void ClearField()
    {
        endingFog = null;
        BattleBanner.Hide();
        PathUtil.Clear();
        ClearProjectiles();
        AimLine.Cancel();
        Skills.Fill([]);
        Defenders.ClearTeam(all: true);
        SpireUtil.ShowMsgTips("部队整装完毕");
        Defenders.SetDefense();
        Attackers.ClearTeam();
        Buildings.QuitBattle();
        Defenders.SetBattleTeam();
        GameScene.inst.GetCurrScene<A_Main_MonsterYoudang>()?.SetRunes();
        CityHud?.Lookout.ReturnHome(this);
        City.ShowIn();
        View.SetPage("control", false);
        GameScene.inst.PlayBgm();
    }

    void Retreat()
    {
        if (New_T_Util.GetNow(GuideLine.Main) == null) Lose();
    }

    void CountKill(LifeItem monster)
    {
        SpireUtil.MoveToGold(monster);
        if (monster.fightPojo is not { IsSummoned: false, monsterGroup: { } group }) return;
        Loot.DropEquipment(group, monster.fightPojo.equdrop_num, GetMap().LocalToRoot(monster.GetBodyPos()), Attackers.tmpequ);
        bool wipedOut = --group.num <= 0 && Attackers.RemoveLive(group);
        if (wipedOut) Goods_Util.inst.Add(group.equ_drops);
        if (WaveRewards.PaysPerKill(group)) group.drops.AddRange(WaveRewards.PayDrops(this, group, monster));
        if (!wipedOut) return;
        WaveRewards.PayVictory(this, group, monster);
        if (!IsOnRoad(group.monster_List_T.type) || Attackers.lives.Count == 0) End(victory: true);
    }
}
