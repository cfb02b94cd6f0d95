/*
 * Draws one recharge milestone and pays its drop when the total has reached it. The number of
 * milestones already taken is also the index of the current one in moneys and drops, so SetItem
 * draws that entry, and Claim pays it, raises the count and draws the next. After the last one the
 * scene hides this tab.
 */
namespace Spire.Game.Events.Recharge;

/// <summary>Rewards for the recharge total, taken one milestone at a time and in order.</summary>
public sealed class C_12_recharge_1_speedUp : RechargeTab
{
    const int Reached = 0;

    public static C_12_recharge_1_speedUp? inst { get; private set; }

    /// <summary>The recharge total that each milestone needs, and its reward.</summary>
    int[] moneys = [], drops = [];

    protected override int HelpKey => 201;

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        moneys = Z_game_T_Util.GetIntArray(GameConstant.RechargeMilestones);
        drops = Z_game_T_Util.GetIntArray(GameConstant.RechargeMilestoneDrops);
        var steps = Child<Component>("steps");
        for (int i = 0; i < steps.ChildCount && i < moneys.Length; i++) steps[i].Text = Formats.Show(moneys[i]);
        OnAdded.Add(() =>
        {
            inst = this;
            SetItem();
        });
        // Clears inst only if it still points here, so a newer instance that has already
        // registered is kept.
        OnRemoved.Add(() => inst = inst == this ? null : inst);
        OnTap("Button", Claim);
    }

    public void SetItem()
    {
        var (a, b) = (User_Util.GetTotalRechargeReceive(), User_Util.GetTotalRecharge());
        if (a >= drops.Length) return;
        SetPage("control_lv", a);
        Child("text_tip_01").SetVar("num", moneys[a] - b);
        var list = List("Listview");
        list.ReturnAllToPool();
        foreach (var goods in Roll(drops[a])) list.AddChild(Goods_T_Util.CreateGoods_02(goods, list));
        Child<ProgressBar>("bar_pro").Show(b, moneys[a]);
        // False selects page 0, Reached, which Claim tests. With 300 needed, a total of 300 can be
        // claimed and 299 cannot.
        SetPage("control", b < moneys[a]);
    }

    void Claim()
    {
        if (Page("control") != Reached)
        {
            Scene?.SetTab(C_12_recharge_0_rechage.SuperGiftTab);
            return;
        }
        int a = User_Util.GetTotalRechargeReceive();
        EventRewards.Grant(Roll(drops[a]));
        User_Util.AddTotalRechargeReceive();
        // The old count is compared: with 5 drops and a = 4, a + 1 is 5, so nothing is left to
        // draw.
        if (a + 1 < drops.Length) SetItem();
        else Scene?.HideMilestones();
    }
}
