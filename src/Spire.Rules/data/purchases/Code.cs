namespace Spire.Rules.Data.Purchases;

/// <summary>A redemption code that was used.</summary>
public sealed class Code : Entity
{
    [PrimaryKey] public int key { get; set; }
    public int time { get; set; }
}
