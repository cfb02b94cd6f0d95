namespace Spire.Rules.Data.Shops;

/// <summary>The random shop's refreshes.</summary>
public sealed class ShopReset : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }

    /// <summary>When the free refresh now growing back began to; 0 while none is.</summary>
    public int free_time { get; set; }
    public int free_count { get; set; }

    /// <summary>The day that the two counts below belong to.</summary>
    public int time { get; set; }

    /// <summary>Paid refreshes, and refreshes of either kind.</summary>
    public int count { get; set; }
    public int max { get; set; }
}
