namespace Spire.Rules.Data.Purchases;

/// <summary>One purchase of a pack.</summary>
public sealed class Recharge : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }
    public int key { get; set; }
    public int time { get; set; }
}
