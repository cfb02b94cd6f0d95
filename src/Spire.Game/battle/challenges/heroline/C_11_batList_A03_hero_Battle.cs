namespace Spire.Game.Battle.Challenges.HeroLine;

/// <summary>One level of the hero line: heroes dragged onto three lanes hold them against the monsters that walk in from the right.</summary>
public sealed partial class C_11_batList_A03_hero_Battle : BattleScene
{
    public const string Url = "ui://C_11_batList/A03_hero";

    /// <summary>A monster that gets this far past the left edge has broken through.</summary>
    const float BreakthroughX = -80;

    readonly List<SoldierItem> heros = [], monsters = [];

    /// <summary>The level's spawners, until each has let out its last monster.</summary>
    readonly List<MonsterBirth> store = [];

    /// <summary>Never set: the fog of the end is that of a battle in peace time.</summary>
    readonly int battle_type = Peace;

    float _start_x;
    Component map = null!;
    ListView mapList = null!;
    HudClearance clearance = null!;
    BattleList battleList = null!;
    Monster_list_T? monster_List_T;
    LifeItem? lastFallen;
    int time, max_monster;

    /// <summary>Set once, by the first ending; from then on nothing on the field counts.</summary>
    bool ended;

    public static new C_11_batList_A03_hero_Battle? inst => GameScene.inst.GetCurr() as C_11_batList_A03_hero_Battle;

    public override float start_x => _start_x;

    public override bool IsRunning => !ended && base.IsRunning;

    /// <summary>Whether a spawner still holds a monster back.</summary>
    public bool HasMonstersToCome => store.Any(spawner => spawner.store.Count > 0);

    public Monster_list_T? Level => monster_List_T;

    /// <summary>The level after the highest won, which is the only one that can be fought; null at the top of the ladder.</summary>
    public static Monster_list_T? NextLevel() =>
        Monster_list_T_Util.GetByTypeAndLevel(BattleKind.HeroLine, (BattleList_Util.inst.Get(BattleList_Util.key_英雄防线)?.level ?? 0) + 1);

    /// <summary>Opens the next level; refuses when every level is won.</summary>
    public static void StartScene()
    {
        if (NextLevel() == null) SpireUtil.ShowMsgTips("已通过全部关卡");
        else GameScene.inst.LoadScene<C_11_batList_A03_hero_Battle>();
    }

    public override string GetPath() => Url;

    public override Component GetMap() => map;

    public override ListView GetList() => mapList;

    public override List<SoldierItem> GetTroopTeam() => heros;

    public override List<SoldierItem> GetMonsterTeam() => monsters;

    public override void Start()
    {
        battleList = BattleList_Util.inst.Get(BattleList_Util.key_英雄防线)!;
        _start_x = View.Child("s1").X;
        SetMap();
        clearance = new(View, mapList);
        SetList();
        SetMonster();
        View.Child("text_level").SetVar("num", monster_List_T?.lv ?? 0);
        View.OnTap("Button_over", () => Quit(false));
        SetHeroCount();
        SetSpeed(SpireUtil.troop_team);
        InvokeSecond(0);
        if (monster_List_T == null) Quit(false);
    }

    public override void Update()
    {
        clearance.Keep();
        if (ended) return;
        MonsterBirth.UpdateAll(store);
        Skills.Update();
        BattleUpdate();
        PlayFalls();
        CheckOver();
    }

    public override void InvokeSecond(float seconds)
    {
        if (ended) return;
        time += (int)seconds;
        View.Child("node_time").Text = SpireUtil.GetTimeCn(time);
        View.Child("node_mons_num").Text = $"{monsters.Count(IsOnTheField)}/{max_monster}";
    }

    /// <summary>Only notes the last monster to fall: the end is decided by what is left, in <see cref="CheckOver"/>.</summary>
    public override void DieMonster(LifeItem target)
    {
        if (IsRunning && target.team == SpireUtil.monster_team) lastFallen = target;
    }

    /// <summary>Lost when a monster breaks through; won once no monster stands and no spawner has one left.</summary>
    public void CheckOver()
    {
        if (ended || monster_List_T == null) return;
        if (monsters.Any(unit => unit.IsAlive && unit.X < BreakthroughX)) Quit(false);
        else if (!HasMonstersToCome && !monsters.Any(unit => unit.IsAlive)) Win(monster_List_T);
    }

    /// <summary>Ends the level, once: back to the ladder behind the fog. A victory stays in view for a moment.</summary>
    public void Quit(bool victory)
    {
        if (ended) return;
        ended = true;
        GameTime.Speed = 1;
        ClearProjectiles();
        AimLine.Cancel();
        GameScene.inst.PlaySound(victory ? Sound.Win : Sound.Lost);
        BattleBanner.Show(victory);
        PlayMiWu(battle_type, () =>
        {
            BattleBanner.Hide();
            GameScene.inst.LoadScene<C_11_batList_A03_hero_01>();
            Fog.Open(Stage.Root);
        }, victory);
    }

    static bool IsOnTheField(SoldierItem unit) => unit.IsAlive && !unit.fightPojo.IsSummoned;

    /// <summary>Both drops of the level pay the heroes' experience.</summary>
    void Win(Monster_list_T level)
    {
        var group = new MonsterGroup(level, Vector2.Zero);
        foreach (int drop in new[] { level.daily, level.drop_id })
        {
            var drops = Drop_index_T_Util.GetDrop(drop);
            if (lastFallen != null) AddReward(group, lastFallen, drops);
            else Goods_Util.inst.Add(drops);
        }
        BattleList_Util.inst.AddLevel(battleList);
        Quit(true);
    }

    void SetMap()
    {
        mapList = View.List("map");
        map = (Component)mapList[0];
        map.Width = View.Width;
        map.OnDrop.Set(OnDropEnd);
        map.OnClick.Set(SetSkillClick);
        var lanes = map.Child("lanes");
        mapList.Scroller!.Position = new(0, lanes.Y + (lanes.Height - mapList.Height) / 2);
    }

    void SetMonster()
    {
        monster_List_T = NextLevel();
        if (monster_List_T == null) return;
        foreach (var row in Monster_T_Util.GetByMonsterId(monster_List_T.monster_id))
        {
            var own = new MonsterGroup(monster_List_T, Vector2.Zero);
            own.AddNum(row.num);
            store.Add(new MonsterBirth(monster_List_T, row, Vector2.Zero, own));
            max_monster += row.num;
        }
    }
}
