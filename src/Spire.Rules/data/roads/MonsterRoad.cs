namespace Spire.Rules.Data.Roads;

/// <summary>A monster group that waits outside the city.</summary>
public sealed class MonsterRoad : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }
    public int key { get; set; }

    /// <summary>The battle type: a group on the road, or one that roams.</summary>
    public int type { get; set; } = BattleKind.Road;
}
