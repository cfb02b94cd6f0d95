namespace Spire.Rules.Data.Army;

/// <summary>The soldiers owned of one kind, placed ones included.</summary>
public sealed class Troop : Entity
{
    [PrimaryKey] public int key { get; set; }
    public int num { get; set; }
}
