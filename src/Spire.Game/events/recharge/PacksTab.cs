namespace Spire.Game.Events.Recharge;

/// <summary>A tab that sells the packs of one <see cref="RechargeKind"/>, shown in its "Listview".</summary>
public abstract class PacksTab : RechargeTab
{
    protected ListView list = null!;

    /// <summary>The tab's packs, in table order.</summary>
    protected List<Recharge_T> recharge_s = [];

    protected abstract int Kind { get; }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        recharge_s = Recharge_T_Util.GetByType(Kind);
        list = List("Listview");
    }
}
