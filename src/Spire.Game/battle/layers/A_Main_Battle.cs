namespace Spire.Game.Battle.Layers;

// TODO battle
public sealed class A_Main_Battle : BaseScene
{
    public override void Start() { }

    public void SetBattle(int battle, Monster_list_T? row, Vector2 xy, bool victory) { }
}
