namespace Spire.Server.Store;

/// <summary>A pack, card or sum of vouchers for one player. The row stays after delivery, as a receipt.</summary>
public sealed class Gift
{
    [PrimaryKey, AutoIncrement] public int Id { get; set; }
    [Indexed] public string Code { get; set; } = "";
    public string GiftCode { get; set; } = "";

    /// <summary>How many, when the gift is vouchers.</summary>
    public int Count { get; set; }

    /// <summary>When the game said it had taken the gift, or, for a game that never says, when it was handed out.</summary>
    public string? DeliveredAt { get; set; }

    /// <summary>When it was last handed to a game that says what it has taken; it is handed out again if the game never says.</summary>
    public string? HandedAt { get; set; }
}
