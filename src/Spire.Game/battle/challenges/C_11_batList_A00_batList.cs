namespace Spire.Game.Battle.Challenges;

// TODO challenges
public sealed class C_11_batList_A00_batList : BaseScene
{
    public override string GetPath() => "ui://C_11_batList/A00_batList";

    public override void Start() { }
}
