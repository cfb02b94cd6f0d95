namespace Spire.Server.Store;

/// <summary>What a player may skip each day: a number of videos, and the three ad-free offers.</summary>
public sealed class AdPass
{
    [PrimaryKey] public string Code { get; set; } = "";
    public int PerDay { get; set; }
    public bool Offer1 { get; set; }
    public bool Offer2 { get; set; }
    public bool Offer3 { get; set; }
    public int Used { get; set; }
    public string? UsedOn { get; set; }

    public int UsedOnDay(string day) => UsedOn == day ? Used : 0;
}
