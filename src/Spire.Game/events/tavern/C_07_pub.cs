namespace Spire.Game.Events.Tavern;

// TODO events
public sealed class C_07_pub : BaseScene
{
    public override string GetPath() => "ui://C_07_pub/0_pub";

    public override void Start() { }
}
