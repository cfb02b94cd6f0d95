namespace Spire.Game.Shell;

/// <summary>Rules never name a screen; this is where what they raise reaches one.</summary>
static class RuleListeners
{
    public static void Attach()
    {
        AttachFeedback();
        AttachItems();
        AttachCity();
        AttachRoads();
        AttachBattle();
    }

    static void AttachFeedback()
    {
        Feedback.OnTip += text => SpireUtil.ShowMsgTips(text);
        Feedback.OnGains += goods => SpireUtil.ShowMsgTips(goods);
        Feedback.OnSound += name => GameScene.inst.PlaySound(name);
        Feedback.OnWalletChanged += () => User_Util.SetSmallRes();
        Feedback.OnProblem += Loading_1_problem.ShowObject;
        WorldEvents.GoodsStacked += () => RedUtil.bag_num++;
        Packages.PlaySound = name => GameScene.inst.PlaySound(name);
    }

    static void AttachItems()
    {
        Feedback.OnReward += Common_node_Label_reward.Open;
        Feedback.OnGoldShort += needed => Common_node_Label_speed.Open(SpeedMode.Gold, needed);
    }

    static void AttachCity()
    {
        WorldEvents.MainBuildingFinished += () =>
        {
            GameScene.inst.GetCurrScene<A_Main_Map>()?.SetMap();
            GameScene.inst.GetCurrScene<A_Main_Build>()?.SetSpace();
        };
        WorldEvents.DefenderPlaced += () => GameScene.inst.GetCurrScene<A_Main>()?.InvokeSecond(0);
    }

    static void AttachRoads()
    {
        WorldEvents.MainBuildingFinished += () =>
        {
            Obstacle_Util.CreateObs(Obstacle_Util.OnNewGround);
            foreach (var lane in GameScene.inst.Scenes.OfType<RingLayer>()) lane.Start();
        };
        WorldEvents.RoadGroupJoined += key => A_Main_MonsterRoad.inst?.AddMonster(key);
        WorldEvents.RoadGroupsChanged += () => A_Main_MonsterRoad.inst?.SetMonsterCount();
        WorldEvents.MapRuneExpired += () => A_Main_MonsterYoudang.inst?.SetRunes();
        WorldEvents.BuffsChanged += () => GameScene.inst.GetCurrScene<A_Main>()?.SetBuffs();
    }

    static void AttachBattle()
    {
        BattleContext.Current = new LiveBattle();
        WorldEvents.VipLevelChanged += () => A_Main_Soldier.inst?.ResetFightPojo();
        WorldEvents.ResearchFinished += ResearchedSoldiers;
    }

    // Whoever asked first completed the research, so the soldiers standing in the city take the new level here.
    // Not in a fight: a new stat block would heal the wounded, and the next battle builds them anew anyway.
    static void ResearchedSoldiers(int key)
    {
        if (GameScene.inst.GetCurr() is not A_Main || GameScene.IsCityBattleRunning) return;
        foreach (var unit in A_Main_Map.Live.map.Children.OfType<SoldierItem>().Where(unit => unit.defend?.key == key).ToList())
            unit.soldierPlus.ResetFightPojo();
    }
}
