namespace Spire.Game.Events.Wheels;

/// <summary>
/// What both wheels share: a prize fixed and written down with the payment when the spin starts, paid when it ends or at the
/// next start after a crash, and rewards for many draws.
/// </summary>
public abstract class WheelTab : C_14_activity_Base
{
    const string PreviewUrl = "ui://C_14_activity/Label_table_reward";

    /// <summary>Paid for and not yet granted. Midnight may change the wheel under a spin, so it is never looked up again.</summary>
    Outcome? prize;

    /// <summary>What takes no taps during a spin.</summary>
    protected abstract Node Blocked { get; }

    public bool GetStart() => prize != null;

    public void Update()
    {
        if (GetStart() && Advance(GameTime.Delta)) Celebrate(ReceiveReward());
    }

    /// <summary>Pays a spin that the closing hub cuts short.</summary>
    public void Settle()
    {
        if (!GetStart()) return;
        var won = ReceiveReward();
        // Tips go with the scene, so this one waits for the next.
        Tween.After(Stage.Root, 0, () => SpireUtil.ShowMsgTips(won));
    }

    /// <summary>One frame of the spin; true when it has stopped on the prize.</summary>
    protected abstract bool Advance(float seconds);

    protected virtual void Celebrate(DropGoods won) => SpireUtil.ShowMsgTips(won);

    /// <param name="place">Where the prize stands on the wheel, if winning it changes the wheel.</param>
    protected void SetStart(DropGoods drawn, int place = 0) => (prize, Blocked.Touchable) = (Outcome_Util.inst.Owe(act_id, [drawn], place), false);

    /// <summary>Equipment takes a random colour, not its row's.</summary>
    protected static void AddToBag(DropGoods goods) => Goods_Util.inst.Add(goods.key, goods.num);

    protected static Component FlyToBag(DropGoods goods, Node from) => SpireUtil.MoveToXX(goods, from.CenterInRoot(), false, A_Main.bagPos);

    protected static void ShowSlot(Component slot, DropGoods goods)
    {
        GoodsCell.Paint(slot, goods.goods_T!, goods.color);
        slot.Text = GoodsCell.CountText(goods.num);
        slot.OnClick.Set(() => GoodsCell.Describe(goods.goods_T!));
    }

    /// <summary>The rewards for many draws are taken in order; once all are, the button stays on the last.</summary>
    protected void SetCountReward(Component button)
    {
        var goals = activity_Ts;
        int step = Math.Min(activity.receive_count, goals.Count - 1);
        var goal = goals[step];
        bool allTaken = activity.receive_count >= goals.Count, waiting = allTaken || activity.random_count < goal.value;
        button.Text = $"{activity.random_count}/{goal.value}";
        button.Child<ProgressBar>("bar_pro").Show(activity.random_count, goal.value);
        button.SetPage("control_num_hero", Math.Min(step, button.Controller("control_num_hero").PageCount - 1));
        button.SetPage("control_movie", waiting);
        button.SetPage("control_done", allTaken);
        if (waiting) button.OnClick.Set(() => EventRewards.Preview(PreviewUrl, goal.value, EventRewards.Listed(goal.drop_id)));
        else button.OnClick.Set(() => TakeCountReward(button, goal));
    }

    void TakeCountReward(Component button, Activity_T goal)
    {
        EventRewards.Grant(Drop_index_T_Util.GetDrop(goal.drop_id));
        Activity_Util.inst.AddReceiveCount(activity);
        SetCountReward(button);
        button.Play("take");
    }

    DropGoods ReceiveReward()
    {
        var won = prize!;
        (prize, Blocked.Touchable) = (null, true);
        return Outcome_Util.inst.Settle(won)[0];
    }
}
