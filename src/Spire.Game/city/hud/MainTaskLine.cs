namespace Spire.Game.City.Hud;

/// <summary>The line that names the current main task and, once it is done, pays it on a tap.</summary>
static class MainTaskLine
{
    /// <param name="claimed">Brings what counts waiting rewards, such as the task button's badge, up to date.</param>
    public static void Show(Component line, Action claimed)
    {
        var task = MainTask_Util.inst.GetOne();
        var row = Task_01_T_Array.GetByKey(task.key);
        line.Visible = row != null;
        if (row == null) return;
        var reward = new DropGoods(row.id, row.num);
        int progress = C_13_task_1_task.GetNum(task);
        bool done = progress >= row.value;
        line.SetVar("des", row.des).Icon = reward.icon;
        line.Child("text_num").Text = Formats.Show(reward.num);
        line.Child("text_progress").SetVar("num", progress).SetVar("maxNum", row.value);
        line.SetPage("control", done);
        line.OnClick.Set(() =>
        {
            if (done) Claim(line, reward, claimed);
        });
    }

    static void Claim(Component line, DropGoods reward, Action claimed)
    {
        SpireUtil.ShowMsgTips(reward);
        Goods_Util.inst.Add(reward);
        MainTask_Util.inst.Next();
        Show(line, claimed);
        claimed();
    }
}
