/*
 * Shows the ladder and pays its daily reward. Start resets a record whose time is 0, builds the
 * ladder from battleList.level, and wires the buttons. After that battleList.time holds the moment
 * of the last claim, and the state of the reward button follows from it. InvokeSecond repaints
 * that button and passes the tick on to the exchange window if it is open.
 */
namespace Spire.Game.Battle.Challenges.HeroLine;

/// <summary>The hero line's ladder: the next level, the levels won with their rewards, the day's reward for all of them, and the exchange.</summary>
public sealed class C_11_batList_A03_hero_01 : BaseScene
{
    public const string Url = "ui://C_11_batList/A03_hero_01";

    const int HelpKey = 109;

    /// <summary>The levels won, lowest first.</summary>
    List<Monster_list_T> monster_List_Ts = [];

    ListView list = null!;
    BattleList battleList = null!;
    Monster_list_T? monster_List_T;
    Component reward = null!;

    enum RewardState { Ready, Taken }

    public override string GetPath() => Url;

    public override void Start()
    {
        list = View.List("Listview");
        View.OnTap("Button_close", () => GameScene.inst.LoadScene<C_11_batList_A00_batList>());
        reward = View.Child<Component>("Button_reward");
        battleList = BattleList_Util.inst.Get(BattleList_Util.key_英雄防线)!;
        if (battleList.time == 0) BattleList_Util.inst.Reset(battleList);
        ShowLadder();
        Help_T_Util.ShowHelp(View, HelpKey);
        View.OnTap("Button_exchange", () => Stage.Add(C_11_batList_Label_exchange_hero.GetObject()));
        reward.OnClick.Set(TakeDailyReward);
        SetRewardTime();
    }

    public override void InvokeSecond(float time)
    {
        // Repainting each second is what turns the button back to Ready when the day changes with
        // the screen open.
        SetRewardTime();
        C_11_batList_Label_exchange_hero.inst?.InvokeSecond();
    }

    /// <summary>Taken today, the button counts down to midnight instead.</summary>
    public void SetRewardTime()
    {
        bool taken = SpireUtil.IsSameDay(battleList.time);
        reward.SetPage("control", taken ? RewardState.Taken : RewardState.Ready);
        reward.Touchable = !taken;
        if (taken) reward.SetVar("time", SpireUtil.GetTimeEn(SpireUtil.GetTomorrow()));
    }

    /// <summary>One roll of the daily drop of every level won, all in one reward.</summary>
    public List<DropGoods> GetReward()
    {
        // Pays on each call without looking at the day; that test is in TakeDailyReward. With no
        // level won the list is empty.
        List<DropGoods> drops = [.. monster_List_Ts.SelectMany(level => Drop_index_T_Util.GetDrop(level.daily))];
        Goods_Util.inst.Add(drops);
        Stage.Add(Common_node_Label_reward.GetObject()).SetItem(null, 0, drops, merge: true);
        return drops;
    }

    void ShowLadder()
    {
        int level = battleList.level;
        // The next level heads the list, then the won ones from the highest down: with level 3 the
        // rows are 4, 3, 2, 1. At the top there is no next level, so the highest won takes the
        // head, and the filter below keeps it from being listed twice.
        monster_List_Ts = Monster_list_T_Util.GetByTypeAndLevelLowwer(BattleKind.HeroLine, level + 1);
        monster_List_T = Monster_list_T_Util.GetByTypeAndLevel(BattleKind.HeroLine, level + 1)
            ?? Monster_list_T_Util.GetByTypeAndLevel(BattleKind.HeroLine, level);
        var rows = monster_List_Ts.AsEnumerable().Reverse().Where(won => won != monster_List_T);
        foreach (var row in rows.Prepend(monster_List_T).OfType<Monster_list_T>())
            list.AddChild(C_11_batList_Label_lv.GetObject()).SetItem(row, battleList);
        // Null here means that neither a next level nor a won one was found, and OfType has
        // dropped the null from the rows.
        View.SetPage("control", monster_List_T == null);
    }

    void TakeDailyReward()
    {
        if (SpireUtil.IsSameDay(battleList.time)) return;
        // The claim is stamped and saved before the goods are paid, so a second tap on the same
        // day stops at the test above.
        battleList.time = SpireUtil.GetTime();
        BattleList_Util.inst.Update(battleList);
        SetRewardTime();
        GetReward();
    }
}
