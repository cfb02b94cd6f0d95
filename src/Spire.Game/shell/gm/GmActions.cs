/*
 * Supplies the handlers for three of the button lists in the GM scene, where GM.Wire attaches them
 * by position: moving an entry moves it to another button. Do wraps a change and the tip that
 * reports it, and Grant builds on Do for goods. Actions that choose between messages, or must wait
 * for the server, show their tips themselves. The changes go to the player's real data through the
 * Util singletons.
 */
namespace Spire.Game.Shell.Gm;

/// <summary>The game master's shortcuts, each list in the order of its buttons.</summary>
static class GmActions
{
    const int Gold = 1_000_000, Diamonds = 100_000, Plenty = 1000, OfEachGoods = 100, OfEachEquipment = 5;
    const int TrainedHeroLevel = 40, TrainedHeroStar = 5;
    const float ShareOfVipLevel = 0.3f;

    public static readonly Action[] Player =
    [
        A_Main.StartScene,
        ClearSave,
        Do(() => Sys_Util.inst.SetMainTime(0), () => "跳过主线等待时间"),
        Do(() => Array.ForEach(Hero_T_Array.GetDatas(), hero => Hero_Util.inst.Add(hero.key)), () => "获得全部英雄"),
        Do(GrantAllGoods, () => "全部物品+100"),
        Do(() => User_Util.AddGold(Gold), () => $"金币={User_Util.GetGold()}"),
        Do(() => User_Util.AddDiamond(Diamonds), () => $"钻石={User_Util.GetDiamond()}"),
        AddVipPoints,
        Do(TrainHeroes, () => "成功加满技能"),
    ];

    public static readonly Action[] Progress =
    [
        SkipWave,
        UndoWave,
        Do(AddRecharge, () => $"累积充值={User_Util.GetTotalRecharge()}"),
        Do(() => Activity_Util.inst.GetDoing().ForEach(Activity_Util.inst.ReduceOneDay), () => "活动加速一天"),
        Do(() => ShengBei_Util.inst.AddScore(Plenty), () => $"当前荣誉={ShengBei_Util.inst.GetOne().score}"),
        Do(() => ShengBei_Util.inst.AddLevel(), MonumentLevel),
        Do(() => ShengBei_Util.inst.ReduceLevel(), MonumentLevel),
        Grant(GoodsKey.FlyWing, "蝇翅"),
        Do(() => BattleList_Util.inst.Reset(BattleList_Util.key_蝇族入侵), () => "重置蝇族入侵"),
    ];

    public static readonly Action[] Online =
    [
        Grant(GoodsKey.RefinedIron, "精铁"),
        ReplaceOpponents,
        Do(UploadEverything, () => "上传全部数据"),
        Do(() => Pvp_Util.inst.GM_Pvp自己(), () => "PvP添加自己"),
    ];

    /// <summary>
    /// The tip is a function so that its text is made after the action has run. A plain string
    /// would be built together with the array and show the amount from before the tap.
    /// </summary>
    static Action Do(Action action, Func<string> tip) => () =>
    {
        action();
        SpireUtil.ShowMsgTips(tip());
    };

    static Action Grant(int key, string name) => Do(() => Goods_Util.inst.Add(key, Plenty), () => $"{name}={Goods_Util.inst.GetGoodsNum(key)}");

    static string MonumentLevel() => $"圣碑等级={ShengBei_Util.inst.GetOne().level}";

    /// <summary>
    /// The game-master flag lives in Prefs too, so off the desktop the mode has to be unlocked
    /// again. Loading comes last, so that it starts with both stores already emptied.
    /// </summary>
    static void ClearSave()
    {
        Prefs.DeleteAll();
        TableRegistry.DropTableAll();
        GameScene.inst.LoadScene<Loading>();
    }

    /// <summary>
    /// Currency is left out, as gold and diamonds have buttons of their own.
    /// </summary>
    static void GrantAllGoods()
    {
        foreach (var row in Goods_T_Array.GetDatas().Where(row => row.type != GoodsType.Currency))
            Goods_Util.inst.Add(row.key, row.type == GoodsType.Equipment ? OfEachEquipment : OfEachGoods);
    }

    /// <summary>
    /// Adds three tenths of the next level's points, with the fraction dropped: 1234 gives 370. At
    /// the top there is no next level, so the current one sets the amount.
    /// </summary>
    static void AddVipPoints()
    {
        var level = User_Util.GetVipNext() ?? User_Util.GetVip();
        SpireUtil.ShowMsgTips($"vip点数={User_Util.AddVipValue((int)(level.num * ShareOfVipLevel))}");
    }

    /// <summary>
    /// Picks heroes with at least one skill below the top; one with all three at the top is passed
    /// over, whatever its level and star. For the rest, level and star are set outright to 40 and
    /// 5, and Update hands the changed hero back to the store.
    /// </summary>
    static void TrainHeroes()
    {
        const int Top = SpireUtil.hero_skill_level_max;
        foreach (var hero in Hero_Util.inst.GetDatas().Where(hero => hero.sk_lv_1 < Top || hero.sk_lv_2 < Top || hero.sk_lv_3 < Top))
        {
            (hero.level, hero.star, hero.sk_lv_1, hero.sk_lv_2, hero.sk_lv_3) = (TrainedHeroLevel, TrainedHeroStar, Top, Top, Top);
            Hero_Util.inst.Update(hero);
        }
    }

    /// <summary>
    /// Moves progress to the number after the next wave: passing wave 12 stores 13. After the last
    /// wave nothing is stored and only the tip appears.
    /// </summary>
    static void SkipWave()
    {
        var wave = Monster_list_T_Util.GetNextMainBattle();
        if (wave != null) Sys_Util.inst.SetMain(wave.num + 1);
        SpireUtil.ShowMsgTips(wave == null ? "没有下一关了" : "通过=" + wave.name);
    }

    /// <summary>
    /// Looks up the wave one number below the current progress and makes it current, so 13 goes
    /// back to 12. Without such a wave the progress stays.
    /// </summary>
    static void UndoWave()
    {
        var wave = Monster_list_T_Util.GetByMainNum(Sys_Util.inst.GetMain() - 1);
        if (wave != null) Sys_Util.inst.SetMain(wave.num);
        SpireUtil.ShowMsgTips(wave == null ? "没有上一关" : "退回=" + wave.name);
    }

    /// <summary>
    /// Both counters are raised because they feed different rewards: the total is measured against
    /// the recharge milestones, the activity count against the daily goals.
    /// </summary>
    static void AddRecharge()
    {
        User_Util.AddTotalRecharge(Plenty);
        Activity_Util.inst.AddCount(ActivityId.DailyRecharge, Plenty);
    }

    static void UploadEverything()
    {
        HttpUtil.PostUser();
        HttpUtil.Update_PvP();
        HttpUtil.UploadDB();
    }

    /// <summary>
    /// The old opponents are deleted inside the callback, so the list stays usable until the new
    /// one arrives. The tip is there too, as Do would show it as soon as the request was sent.
    /// </summary>
    static void ReplaceOpponents() => HttpUtil.PvpList(Pvp_Util.Places(), opponents =>
    {
        Pvp_Util.inst.DeleteAll();
        Pvp_Util.inst.InsertAll(opponents);
        SpireUtil.ShowMsgTips("pvp刷新成功");
    });
}
