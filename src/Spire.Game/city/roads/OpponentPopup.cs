namespace Spire.Game.City.Roads;

/// <summary>What a tap on an opponent shows: the attack, and a swap for another opponent that an ad pays for once a day.</summary>
public static class OpponentPopup
{
    public const string Url = "ui://A_Main/Label_pvp";

    public static Component Show(MonsterItem item, Pvp opponent, string portrait)
    {
        var popup = Packages.Create(Url);
        (popup.Text, popup.Icon) = (opponent.name ?? "", portrait);
        popup.Child("node_level").SetVar("lv", opponent.level);
        popup.Child("node_points").SetVar("num", opponent.pvp);
        popup.SetPage("control", opponent.reset == 1);
        popup.OnTap("Button_01", () =>
        {
            A_fight_0_fight_pvp.StartScene(item);
            popup.Dispose();
        });
        popup.OnTap("Button_02", () =>
        {
            if (SpireUtil.IsSameDay(opponent.reset_time)) SpireUtil.ShowMsgTips("每天只能刷新一次");
            else SpireUtil.ShowComfirmWindow("pvp刷新", "观看广告更换对手", () => AdUtil.ShowAd(Swap), is_ad: true);
        });
        return Stage.ShowPopup(popup);

        void Swap()
        {
            A_Main_PvpRoad.inst?.ResetPvpOne(item, error: false);
            popup.Dispose();
        }
    }
}
