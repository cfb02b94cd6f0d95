/*
 * A tap leads through the city's menu and a confirmation to an ad, with Clear handed on as the
 * ad's callback. Clear removes the item, lowers the stored count, then grants and shows the find.
 * Until SetItem runs, obs_T is null.
 */
namespace Spire.Game.City.Obstacles;

/// <summary>An obstacle on the map. Watching an ad clears it and turns up some goods.</summary>
public sealed class ObsItem : Button
{
    public const string Url = "ui://A_city/Button_obs";

    public Obs_T obs_T { get; private set; } = null!;

    static A_Main? City => GameScene.inst.GetCurrScene<A_Main>();

    public void SetItem(Obstacle e)
    {
        obs_T = Obs_T_Array.Require(e.key);
        (Icon, Position) = (obs_T.icon, e.xy);
    }

    protected override void ConstructFromXML() => OnClick.Set(() =>
    {
        if (GameScene.IsCityBattleRunning) return;
        Play("shake");
        City?.ShowObstacleMenu(this, OfferClearing);
    });

    void OfferClearing() => SpireUtil.ShowComfirmWindow("清理障碍", "看广告清理障碍物，有几率获得代金卷", () => AdUtil.ShowAd(Clear), is_ad: true);

    void Clear()
    {
        // At most one drop is kept, and the same list is granted and shown.
        var found = Drop_index_T_Util.GetDrop(Z_game_T_Util.GetInt(GameConstant.ObstacleDrop)).Take(1).ToList();
        Dispose();
        // Without this, the next CreateObsMap would place one obstacle too many.
        Obstacle_Util.CountCleared();
        Goods_Util.inst.Add(found);
        Activity_Util.inst.AddCount(ActivityId.ClearObstacles, 1);
        DailyTask_Util.inst.AddValue(DailyTaskKind.ClearObstacle, 1);
        BranchTask_Util.inst.AddValue(BranchTaskKind.ClearObstacle, 1);
        AdUtil.AddAdCount();
        City?.HideBuildCkMenu();
        SpireUtil.ShowMsgTips(found);
    }
}
