namespace Spire.Game.Battle.Layers;

// TODO battle
public sealed class A_Main_Soldier : BaseScene
{
    public override void Start() { }

    public void CheckAndMoveToTroops() { }
}
