namespace Spire.Game.Battle.Layers;

// TODO battle
public sealed class A_Main_MonsterBattle : BaseScene
{
    public override void Start() { }

    public void Init() { }
}
