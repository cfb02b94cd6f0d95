namespace Spire.Game.City;

// TODO city
public sealed class A_Main_Build : BaseScene
{
    public override void Start() { }
}
