namespace Spire.Rules.Data.Purchases;

/// <summary>A claimed level of the growth fund.</summary>
public sealed class Fund : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }
    public int lv { get; set; }
    public int time { get; set; }
}
