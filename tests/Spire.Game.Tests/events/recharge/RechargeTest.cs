namespace Spire.Game.Tests.Events.Recharge;

/// <summary>What the tests of the recharge scene share: a purse of vouchers and the way in through the city.</summary>
public abstract class RechargeTest : EventTest
{
    protected const int Voucher = GoodsKey.Voucher;

    protected static int Vouchers => Held(Voucher);

    protected static int RecordsWritten => Mail_Util.inst.GetList(MailTab.Recharge).Count;

    protected static void SetVouchers(int count)
    {
        if (Vouchers > 0) Goods_Util.inst.Reduce(Voucher, Vouchers);
        if (count > 0) Goods_Util.inst.Add(Voucher, count, 0, 0);
    }

    /// <summary>Child i of a tab's "Listview". Paths through the driver would also reach the goods lists inside.</summary>
    protected Component Item(string tab, int i) => (Component)Part(tab).List("Listview")[i];

    protected void TapOn(string tab, int i) => Game.Tap(Item(tab, i).Child("Button"));

    /// <summary>Opens the scene from the city's button and taps the tab.</summary>
    protected void Visit(int tab)
    {
        A_Main.StartScene();
        Game.Wait(0.5);
        Game.Tap("Listview_act/0");
        Game.Wait(0.2);
        Game.Tap($"Listview_title/{tab}");
    }
}
