namespace Spire.Game.Events.Recharge;

// TODO shops
public sealed class C_12_recharge_0_rechage : BaseScene
{
    public override string GetPath() => "ui://C_12_recharge/0_rechage";

    public override void Start() { }
}
