namespace Spire.Game.Events.Tasks;

/// <summary>What a task of any kind shows: its text, how far it has come and what it pays.</summary>
sealed record TaskCard(string Text, int Progress, int Goal, DropGoods Reward, bool Claimed = false)
{
    public TaskState State => Progress < Goal ? TaskState.Unfinished : Claimed ? TaskState.Claimed : TaskState.Claimable;

    /// <summary>A daily task as it stands today.</summary>
    public static TaskCard Of(Task_03_T row)
    {
        int progress = row.key == DailyTaskKind.LogIn ? 1 : DailyTask_Util.inst.GetValues().GetValueOrDefault(row.key);
        return new(row.des, progress, row.value, new(row.id, row.num), DailyTask_Util.inst.GetReceives().ContainsKey(row.key));
    }

    /// <param name="pause">Begun by a claim; while it holds, the card's button does nothing.</param>
    public void Show(Component card, ClaimPause pause, Action claim, Action goTo)
    {
        int shown = Math.Min(Progress, Goal);
        card.Text = Text;
        card.Child("text_pro").SetVar("num", shown).SetVar("maxNum", Goal);
        card.Child<ProgressBar>("bar_pro").Show(shown, Goal);
        card.Child<B01_bag_Button_goods_02>("Button_reward").SetItem(Reward);
        card.SetPage("control", State);
        card.OnTap("Button", () =>
        {
            if (pause.Holds) return;
            if (State == TaskState.Unfinished) goTo();
            else if (State == TaskState.Claimable)
            {
                pause.Begin();
                claim();
            }
        });
    }
}
