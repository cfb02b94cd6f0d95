namespace Spire.Game.Shell.Scenes;

/// <summary>What the whole game does once a second, after the scenes have had their turn. One failing job does not stop the next.</summary>
static class SecondJobs
{
    const int SecondsBetweenExchanges = 60;

    static readonly Action[] InOrder =
    [
        () => User_Util.SetGoldProduction(1),
        DoAction,
        HttpUtil.TellIfUnavailable,
        AdPojo.InvokeSecond,
        TroopMaking,
        () => Obstacle_Util.CreateObs(0),
        () => A_Main_PvpRoad.inst?.InvokeSecond(1), // once more this tick, after the obstacles have had their turn
        RefreshOpenWindows,
        () => ShopReset_Util.inst.GetFreeTime(),
        () => Rune_Util.inst.CheckTime(),
        ActivityTimeout,
        RefreshAdButtons,
    ];

    public static void Run()
    {
        foreach (var job in InOrder) Log.Guard(job);
    }

    static void DoAction()
    {
        if ((long)GameTime.Real % SecondsBetweenExchanges == 0) HttpUtil.DoAction();
    }

    static void TroopMaking()
    {
        if (TroopMaking_1_Util.inst.Over()) ShowTrained();
    }

    /// <summary>Soldiers have left the queue for the army.</summary>
    public static void ShowTrained()
    {
        C01_train_0_train.inst?.SetItem();
        A_city_4_troops.inst?.SetList();
    }

    static void RefreshOpenWindows()
    {
        C_09_shop_1_shop.inst?.InvokeSecond();
        C_09_shop_2_vip_shop.inst?.InvokeSecond();
        C_10_vip_0_vip.inst?.InvokeSecond();

        C01_train_0_train.inst?.SecondCallback();
        C03_research_0_research.inst?.InvokeSecond();

        Common_node_Label_speed.inst?.InvokeSecond();
    }

    static void ActivityTimeout()
    {
        if (GameScene.IsCityBattleRunning || !Activity_Util.inst.CheckTimeout()) return;
        if (GameScene.inst.GetCurr() is C_14_activity_0_activity) GameScene.inst.LoadScene<C_14_activity_0_activity>();
    }

    static void RefreshAdButtons() => GameScene.inst.GetCurrScene<A_Main>()?.InvokeSecond();
}
