/*
 * Sells the fund once and pays diamonds for each main-city level reached. SetItem rebuilds the
 * ladder from three sources: the fund's purchase row, the main-city level and the Fund_Util entry
 * of each level already claimed. BuyFund and Claim both end in a redraw when they succeed, so the
 * pages follow the stored rows.
 */
namespace Spire.Game.Events.Recharge;

/// <summary>The growth fund: bought once, then diamonds at each main-city level of its ladder.</summary>
public sealed class C_12_recharge_6_grow : RechargeTab
{
    public const int FundKey = 48;
    public const string ItemUrl = "ui://C_12_recharge/Label_grow";

    /// <summary>Pages of a level's "control".</summary>
    enum LevelState { Claimable, Claimed, Locked }

    /// <summary>
    /// Parallel arrays: moneys[i] is the reward for level lvs[i], so moneys must be at least as
    /// long as lvs.
    /// </summary>
    int[] lvs = [], moneys = [];
    ListView list = null!;
    Recharge_T recharge_T = null!;

    protected override int HelpKey => 206;

    static bool IsBought => Recharge_Util.inst.Get(FundKey) != null;

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        lvs = Z_game_T_Util.GetIntArray(GameConstant.FundLevels);
        moneys = Z_game_T_Util.GetIntArray(GameConstant.FundDiamonds);
        list = List("Listview");
        recharge_T = Recharge_T_Array.Require(FundKey);
        OnTap("Button", BuyFund);
        SetItem();
    }

    public void SetItem()
    {
        list.ReturnAllToPool();
        bool bought = IsBought;
        SetPage("control", bought);
        ShowPrice(Child("Button"), recharge_T);
        int level = Build_Util.inst.GetSpireLevel();
        List<Component> claimed = [];
        for (int i = 0; i < lvs.Length; i++)
        {
            var (lv, m, item) = (lvs[i], moneys[i], list.TakeFromPool<Component>(ItemUrl));
            item.Child("text_des").SetVar("num", m);
            item.Child("text_limit").SetVar("lv", lv);
            // Reaching the level exactly is enough: at level 10, step 10 is open and step 11 is
            // locked. Claimable does not mean the fund is bought; Claim checks that separately.
            var state = level < lv ? LevelState.Locked : Fund_Util.inst.Get(lv) != null ? LevelState.Claimed : LevelState.Claimable;
            item.SetPage("control", state);
            // The handler keeps the value of bought from this draw, so a purchase takes effect on
            // these buttons only after SetItem runs again.
            item.OnTap("Button", () => Claim(item, bought, lv, m));
            if (state == LevelState.Claimed) claimed.Add(item);
            else list.AddChild(item);
        }
        foreach (var item in claimed) list.AddChild(item);
    }

    // The fund can also come by gift mail after the tab was drawn, so the purchase row is asked at the tap.
    void BuyFund()
    {
        if (IsBought) SetItem();
        else Buy(recharge_T, Deliver);
    }

    void Deliver()
    {
        // Stored before SetItem, which reads this row through IsBought to open the ladder.
        Recharge_Util.inst.Add(FundKey);
        var goods = Roll(recharge_T.drop_id);
        EventRewards.Grant(goods);
        Record(recharge_T, goods);
        SetItem();
    }

    void Claim(Component item, bool bought, int lv, int m)
    {
        if (item.Page<LevelState>("control") != LevelState.Claimable) return;
        if (!bought)
        {
            SpireUtil.ShowMsgTips("购买后即可领取");
            return;
        }
        User_Util.AddDiamond(m);
        SpireUtil.ShowMsgTips($"获得【{m}钻石】");
        // The entry is keyed by level, not by position, and must exist before the redraw so that
        // the step shows as claimed and sinks.
        Fund_Util.inst.Add(lv);
        SetItem();
    }
}
