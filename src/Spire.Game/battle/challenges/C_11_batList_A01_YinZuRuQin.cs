namespace Spire.Game.Battle.Challenges;

/// <summary>The invasion: a difficulty chosen for the day, and a few attempts a day at its wave on the city.</summary>
public sealed class C_11_batList_A01_YinZuRuQin : BaseScene
{
    const int HelpKey = 107;

    /// <summary>The name of each difficulty, from 1.</summary>
    static readonly string[] diffs = ["简单", "普通", "困难", "疯狂", "噩梦", "地狱"];

    ListView list = null!;
    List<Monster_list_T> monster_List_Ts = [];
    BattleList battleList = null!;
    Battle_list_T battle_List_T = null!;

    /// <summary>Read once: the locks show the power that the screen opened with.</summary>
    long power;

    int AttemptsLeft => battle_List_T.value - battleList.count;

    /// <summary>The wave of the chosen difficulty; null while none is chosen.</summary>
    Monster_list_T? Chosen => battleList.level >= 1 && battleList.level <= monster_List_Ts.Count ? monster_List_Ts[battleList.level - 1] : null;

    public override string GetPath() => "ui://C_11_batList/A01_YinZuRuQin";

    public override void Start()
    {
        View.OnTap("Button_close", () => GameScene.inst.LoadScene<C_11_batList_A00_batList>());
        Help_T_Util.ShowHelp(View, HelpKey);
        battleList = BattleList_Util.inst.Require(BattleList_Util.key_蝇族入侵);
        if (!SpireUtil.IsSameDay(battleList.time)) BattleList_Util.inst.Reset(battleList);
        battle_List_T = Battle_list_T_Array.Require(BattleList_Util.key_蝇族入侵);
        monster_List_Ts = Monster_list_T_Util.GetByType(BattleKind.Invasion);
        power = CityStats.总战力();
        list = View.List("Listview_diff");
        for (int i = 0; i < Math.Min(list.ChildCount, monster_List_Ts.Count); i++) ShowDifficulty((Component)list[i], i);
        View.SetPage("control", battleList.level != 0);
        if (Chosen != null) View.Child("text_diff").SetVar("diff", diffs[battleList.level - 1]);
        View.OnTap("Button_exchange", () => Stage.ShowPopup(C_11_batList_Label_exchange.GetObject()!));
        View.Child("text_time").SetVar("num", AttemptsLeft);
        View.OnTap("Button", Fight);
    }

    void ShowDifficulty(Component cell, int i)
    {
        var row = monster_List_Ts[i];
        cell.SetPage("control_lock", power < row.power);
        cell.SetPage("control_diff", i);
        cell.SetPage("control_choose", i + 1 == battleList.level);
        cell.Child("text_power").SetVar("power", row.power);
        (cell.Data, cell.Icon) = (i, row.icon);
        cell.OnTap("Button", () => Choose(i));
    }

    /// <summary>Even the same difficulty again draws new exchange offers.</summary>
    void Choose(int i)
    {
        if (power < monster_List_Ts[i].power)
        {
            SpireUtil.ShowMsgTips("战力不足");
            return;
        }
        BattleList_Util.inst.SetLevel(battleList, i + 1);
        BattleList_2_Change_Util.inst.Reset();
        GameScene.inst.LoadScene<C_11_batList_A01_YinZuRuQin>();
    }

    /// <summary>An attempt is spent only on a battle that starts: the city may have nobody to defend it.</summary>
    void Fight()
    {
        if (AttemptsLeft <= 0)
        {
            SpireUtil.ShowMsgTips("请明天再来挑战");
            return;
        }
        if (Chosen is not { } wave) return;
        A_Main.StartScene();
        if (A_Main_Battle.inst is not { } battle) return;
        battle.SetBattle(BattleKind.Invasion, wave, Vector2.One, victory: false);
        if (battle.IsRunning) BattleList_Util.inst.AddCount(battleList);
    }
}
