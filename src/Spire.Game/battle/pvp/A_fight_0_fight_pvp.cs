namespace Spire.Game.Battle.PvP;

/// <summary>The attack on another player's city. The city's own layers fight it out on this screen's map, with the sides swapped.</summary>
public sealed class A_fight_0_fight_pvp : BaseScene
{
    const int HelpKey = 408, MostHeroes = 3;

    /// <summary>The player's soldiers lost, by troop key.</summary>
    public readonly Dictionary<int, int> dies = [];

    Phase phase;
    AttackForce force = null!;
    HudClearance clearance = null!;
    int time, defendersKilled;

    enum Phase { Scouting, Starting, Fighting, Ended }

    public static A_fight_0_fight_pvp? inst => GameScene.inst.GetCurr() as A_fight_0_fight_pvp;

    /// <summary>The opponent's entry on the road.</summary>
    public Pvp pvp { get; private set; } = null!;

    public OpponentCity? opponent { get; private set; }

    /// <summary>The heroes of the player's altars.</summary>
    public List<Hero> heros_my { get; private set; } = [];

    /// <summary>What each of them earns if the attack is won.</summary>
    public int exp { get; private set; }

    static A_Main_Battle Battle => A_Main_Battle.inst!;

    public static void StartScene(MonsterItem item) => PvpApproach.Begin(item);

    /// <summary>Back to the city, behind the fog. Without a fight there is neither victory nor defeat.</summary>
    public static void Quit(bool? victory)
    {
        if (victory is { } won) BattleBanner.Show(won);
        Fog.Close(Stage.Root, afterVictory: victory == true, stays: true, covered: () =>
        {
            BattleBanner.Hide();
            PvpApproach.ReturnToCity();
        });
    }

    public override string GetPath() => "ui://A_fight/0_fight_pvp";

    public override void Start()
    {
        Help_T_Util.ShowHelp(View, HelpKey);
        clearance = new(View, View.List("map"));
        View.OnTap("Button_fight", StartFight);
        View.OnTap("Button_over", () => SpireUtil.ShowComfirmWindow("退出战斗", "确定退出战斗吗？", Fail));
    }

    public override void Update() => clearance.Keep();

    public override void InvokeSecond(float seconds)
    {
        if (phase != Phase.Fighting) return;
        ShowTime(time - 1);
        if (time <= 0) Fail();
    }

    /// <summary>Rebuilds the opponent's city on the map and shows what both sides bring.</summary>
    internal void Show(Pvp entry, OpponentCity city)
    {
        (pvp, opponent, heros_my) = (entry, city, AltarHeroes());
        var keep = Build_Util.inst.GetByBuildKey(Building_T_Util.key_主城, city.builds)!;
        View.Child("text_name").Text = $"{city.other.user_name}[{keep.level}]";
        ShowTime(Build_Util.RowOf(keep).pvp_time);
        ShowPrize(PvpPrize.Of(city));
        force = new AttackForce(View, heros_my);

        GameScene.inst.AddScene<A_Main_Battle>();
        var ground = GameScene.inst.AddScene<A_Main_Map>();
        ground.Scroller.Position = GameScene.inst.AddScene<A_Main_Build>().GetSpireCenter()!.Center - ground.list.Size / 2;
        force.RefuseUntilTheFight(ground.map);
        // Waiting for a war hall or for anyone to send in, it looks unavailable; a tap still says which.
        View.Child("Button_fight").Grayed = FightRefusal != null;
    }

    internal void CountDefenderKilled(Troops_T troop) => View.Child("text_kill").SetVar("dead", defendersKilled += troop.pop);

    internal void AddExp(FightPojo hero) => exp += Hero_lv_T_Util.GetHeroDieExp(hero.hero!.level, hero.hero_T!.quality);

    internal void AddDie(Troops_T troop)
    {
        dies[troop.key] = dies.GetValueOrDefault(troop.key) + 1;
        View.Child("text_dead").SetVar("dead", dies.Sum(lost => Troops_T_Array.Require(lost.Key).pop * lost.Value));
    }

    /// <summary>Ends the attack with its one report, to the player's mail and to the defender.</summary>
    internal void Report(Dictionary<int, int>? loot, int result)
    {
        phase = Phase.Ended;
        HttpUtil.PutPvp(Mail_Util.inst.Add_Pvp_进攻(opponent!.other.user_name, loot, dies, result), pvp);
    }

    static List<Hero> AltarHeroes()
    {
        var keys = Build_Util.inst.GetJitanHero().Select(altar => altar.GetHeroKey()).Where(key => key > 0).Take(MostHeroes).ToList();
        return Hero_Util.inst.GetDatas().FindAll(hero => keys.Contains(hero.hero_key));
    }

    void ShowTime(int left) => View.Child("Label_time").Text = SpireUtil.GetTimeCn(time = left);

    void ShowPrize(PvpPrize prize)
    {
        View.Child("text_kill").SetVar("MaxNum", prize.Population);
        View.Child("Label_gold").Text = Formats.Show(prize.Gold);
        View.Child("Label_jingtie").Text = Formats.Show(prize.Iron);
        View.Child("Label_exp").Text = Formats.Show(prize.Experience);
    }

    // Soldiers placed as defenders stay at home, so with all of them placed an attack could only be lost.
    string? FightRefusal =>
        Building_T_Util.GetLevel(Building_T_Util.key_战争大厅) == 0 ? "主城8级，建造战争大厅后才可开始战斗"
        : !force.HasAnyone ? "没有待命的士兵和英雄：城中布防的士兵不能出战，先在布阵中回收一些"
        : null;

    void StartFight()
    {
        if (phase != Phase.Scouting) return;
        if (FightRefusal is { } refusal)
        {
            SpireUtil.ShowMsgTips(refusal);
            return;
        }
        phase = Phase.Starting;
        Fog.Close(View, afterVictory: false, Engage);
    }

    void Engage()
    {
        if (phase != Phase.Starting) return;
        phase = Phase.Fighting;
        View.SetPage("control", true);
        Battle.SetBattleType(BattleKind.Pvp);
        Battle.SetSpeed(SpireUtil.monster_team);
        GameScene.inst.AddScene<A_Main_Soldier>();
        GameScene.inst.AddScene<A_Main_MonsterBattle>().Init();
        force.TakeOrdersFrom(Battle.GetMap());
        Battle.GetMap().OnClick.Add(Battle.SetSkillClick);
        GameScene.inst.PlayBgm();
        Other_Util.inst.AddPvp_attack();
    }

    // The battle stops here and not behind the fog, where a last blow could still win it.
    void Fail()
    {
        if (phase == Phase.Ended) return;
        bool fought = phase == Phase.Fighting;
        if (fought) Report(null, PvpResult.CityHeld);
        phase = Phase.Ended;
        Battle.SetBattleType(BattleScene.Peace);
        GameTime.Speed = 1;
        Quit(victory: fought ? false : null);
    }
}
