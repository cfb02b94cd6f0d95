namespace Spire.Rules.Data.Shops;

/// <summary>An offer in the random shop's stock.</summary>
public sealed class Shop : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }
    public int key { get; set; }

    /// <summary>Sold out.</summary>
    public bool over { get; set; }

    /// <summary>The percentage of the full price that is charged.</summary>
    public int discount { get; set; } = 90;

    /// <summary>The price of one piece, after the discount.</summary>
    public int value { get; set; }
    public int num { get; set; } = 1;
}
