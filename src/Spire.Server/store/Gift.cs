namespace Spire.Server.Store;

/// <summary>A pack, card or sum of vouchers for one player. The row stays after delivery, as a receipt.</summary>
public sealed class Gift
{
    [PrimaryKey, AutoIncrement] public int Id { get; set; }
    [Indexed] public string Code { get; set; } = "";
    public string GiftCode { get; set; } = "";

    /// <summary>How many, when the gift is vouchers.</summary>
    public int Count { get; set; }

    public string? DeliveredAt { get; set; }
}
