/*
 * Raises the tips, confirm, message and problem windows by direct calls with fixed texts, and
 * photographs them one by one. The confirm and message windows are dismissed by their own buttons
 * before the next appears. The loading scene comes last, so no later shot needs the scene it
 * replaces.
 */
namespace Spire.Playtest.Tour;

sealed class ShellTour : Chapter
{
    protected override void Walk()
    {
        SpireUtil.ShowMsgTips(new DropGoods(GoodsKey.Gold, 2400), new DropGoods(GoodsKey.Diamond, 30));
        Shot("Common_node.Label_tips");
        Home();
        SpireUtil.ShowComfirmWindow("退出战斗", "是否退出战斗？？", null);
        Shot("Common_node.Label_common_di_01");
        Game.Tap("Button_no");
        SpireUtil.ShowComfirmWindow("获得钻石", "看广告获得30钻石", null, is_ad: true, adcount: 3);
        Shot("Common_node.Label_common_di_01.ad");
        Game.Tap("Button_no");
        SpireUtil.ShowMsgWindow("提示", "登录已取消");
        Shot("Common_node.Label_common_di_02");
        Game.Tap("Button_yes");
        Loading_1_problem.ShowObject("时间致命错误", "time");
        Shot("0_loading.1_problem");
        GameScene.inst.LoadScene<Loading>();
        Shot("0_loading.0_loading", settle: 1);
    }
}
