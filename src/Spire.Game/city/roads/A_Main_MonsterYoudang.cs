namespace Spire.Game.City.Roads;

// TODO roads
public sealed class A_Main_MonsterYoudang : BaseScene
{
    public override void Start() { }

    public List<Cell> CreateRoadPoints() => [new(8, 2), new(19, 8), new(12, 15), new(2, 8)];

    public Cell GetRandomPoint() => new(2, 2);

    public void SetRunes() { }
}
