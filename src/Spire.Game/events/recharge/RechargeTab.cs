namespace Spire.Game.Events.Recharge;

/// <summary>A tab of the recharge scene: its banner with the help text, and the steps that every purchase shares.</summary>
public abstract class RechargeTab : XX_Component
{
    protected abstract int HelpKey { get; }

    /// <summary>The scene that the tab is shown in.</summary>
    protected static C_12_recharge_0_rechage? Scene => GameScene.inst.GetCurrScene<C_12_recharge_0_rechage>();

    /// <summary>"hh:mm:ss" until the offers renew.</summary>
    protected static string UntilMidnight => SpireUtil.GetTimeEn(SpireUtil.GetTomorrow());

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        Help_T_Util.ShowHelp(Part("Node"), HelpKey);
    }

    /// <summary>Pays in vouchers, then runs the delivery; short of vouchers, nothing happens but the tip.</summary>
    protected static void Buy(Recharge_T row, Action delivered)
    {
        PayUtil.Buy(row, delivered);
        Scene?.ShowVouchers();
    }

    /// <summary>Writes the pack's price on its button, grey while the vouchers held fall short of it; a tap still says so.</summary>
    protected static void ShowPrice(Node button, Recharge_T row)
    {
        button.Text = Formats.Show(row.rmb);
        button.Grayed = Goods_Util.inst.GetGoodsNum(Goods_Util.key_代金卷) < row.rmb;
    }

    /// <summary>The purchase-record mail, and the pack's value counted into the recharge totals.</summary>
    protected static void Record(Recharge_T row, List<DropGoods> goods) => User_Util.AddTotalRecharge(row, goods, MailState.Unread);

    protected static List<DropGoods> Roll(int dropKey) => Drop_index_T_Util.GetDrop(dropKey);
}
