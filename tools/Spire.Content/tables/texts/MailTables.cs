namespace Spire.Content.Tables.Texts;

/// <summary>The wording of mails: a title, a second title, and the body for a win and for a loss.</summary>
public static class MailTables
{
    public static void AddTo(TableSet tables) => tables.Add(
    [
        Row(MailKey.RoadBattle, "环道战报", "迎战{lv}级怪物", "环道上的怪物已被肃清，战利品已经入库。", "我们没能挡住这群怪物。补充士兵、升级防御塔后再战吧。"),
        Row(MailKey.RoamingBattle, "符文战报", "迎战{name}", "符文守卫倒下了，别忘了捡起它留在环道上的符文。", "符文守卫太强了，整顿好防线再来吧。"),
        Row(MailKey.MainLineBattle, "守城战报", "主线第{num}波", "敌军退却，城市安然无恙！战利品已经入库。", "防线被攻破了。工匠已修好建筑，调整布阵后可以再次迎战。"),
        Row(MailKey.Recharge, "礼包到账", "感谢支持", "领主大人，您的礼包{name}已经送达，请查收。"),
        Row(MailKey.MonumentRaised, "圣碑挑战成功", "圣碑{lv}级", "盗宝地精落网，宝物已全部追回！圣碑升到了{lv}级。"),
        Row(MailKey.MonumentUnchanged, "圣碑挑战失败", "圣碑{lv}级", "盗宝地精溜走了，圣碑仍是{lv}级。加强火力后再试一次吧。"),
        // The crisis report shares this key with the monument's top level, so its words must fit both.
        Row(MailKey.MonumentAtTop, "挑战战报", "巅峰之战", "这场硬仗已经结束，缴获的战利品都已入库。", "这一次没能取胜，整军再战吧。"),
        Row(MailKey.PvpAttack, "进攻战报", "进攻{name}", "我军攻破了{name}的城市，满载而归！", "{name}的防线十分坚固，我军只好撤退。"),
        Row(MailKey.PvpDefence, "防守战报", "{name}来袭", "{name}前来进攻，被我们的守军击退了！", "{name}攻破了我们的防线，该调整一下布阵了。"),
    ]);

    static Mail_T Row(int key, string title, string subtitle, string won, string lost = "") =>
        new() { key = key, id = key, main_title = title, sub_title = subtitle, des_01 = won, des_02 = lost };
}
