namespace Spire.Rules.Data.Shops;

/// <summary>How many of a privilege-shop offer were bought this week.</summary>
public sealed class VipShop : Entity
{
    [PrimaryKey] public int key { get; set; }
    public int num { get; set; }
}
