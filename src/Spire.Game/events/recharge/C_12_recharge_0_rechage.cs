namespace Spire.Game.Events.Recharge;

/// <summary>The recharge scene: seven tabs of packs paid with vouchers, and the free rewards of the ad pass.</summary>
public sealed class C_12_recharge_0_rechage : BaseScene
{
    /// <summary>Pages of "control", in the order of the tab buttons.</summary>
    public const int MilestoneTab = 0, DailyGiftTab = 1, SuperGiftTab = 2, FreeTab = 6;

    /// <summary>The tab buttons, one for each page of "control".</summary>
    public ListView list = null!;

    public override string GetPath() => "ui://C_12_recharge/0_rechage";

    public override void Start()
    {
        list = View.List("Listview_title");
        View.OnTap("Button_close", A_Main.StartScene);
        if (User_Util.GetTotalRechargeReceive() >= Z_game_T_Util.GetIntArray(GameConstant.RechargeMilestoneDrops).Length) HideMilestones();
        View.Controller("control").OnChanged.Add(SetRed);
        HttpUtil.GetHttpMail();
        SetRed();
        list[FreeTab].Visible = AdPojo.inst.IsOpenFreeOne();
        ShowVouchers();
    }

    public override void InvokeSecond(float time)
    {
        C_12_recharge_2_three_gifr.inst?.InvokeSecond();
        C_12_recharge_3_super_gift.inst?.InvokeSecond();
        C_12_recharge_4_daily.inst?.InvokeSecond();
        ShowVouchers();
    }

    public void SetTab(int i) => View.SetPage("control", i);

    /// <summary>Every milestone is taken: the daily gifts become the first tab.</summary>
    public void HideMilestones()
    {
        list[MilestoneTab].Visible = false;
        list.SelectedIndex = DailyGiftTab;
    }

    public void SetRed()
    {
        RedUtil.Set快速成长((Component)list[0]);
        RedUtil.Set每日特惠((Component)list[1]);
        RedUtil.Set超值礼包((Component)list[2]);
        RedUtil.Set日常补给((Component)list[3]);
        RedUtil.Set特权礼包((Component)list[4]);
        RedUtil.Set成长基金((Component)list[5]);
        RedUtil.Set免广告((Component)list[6]);
    }

    public void ShowVouchers() => View.Child("node_voucher").Text = Formats.Show(Goods_Util.inst.GetGoodsNum(Goods_Util.key_代金卷));
}
