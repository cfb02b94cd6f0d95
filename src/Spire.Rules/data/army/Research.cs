namespace Spire.Rules.Data.Army;

/// <summary>The research level of one kind of soldier. A kind without a row is at level 1.</summary>
public sealed class Research : Entity
{
    [PrimaryKey] public int key { get; set; }
    public int lv { get; set; } = 1;
}
