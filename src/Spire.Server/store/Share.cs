namespace Spire.Server.Store;

/// <summary>What one address has added to the store today, whatever codes it used, so that no peer fills it alone.</summary>
public sealed class Share
{
    /// <summary>About what a row takes in the file; it is counted in the address's own share.</summary>
    public const int Size = 64;

    [PrimaryKey] public string Peer { get; set; } = "";
    public string Day { get; set; } = "";
    [Indexed] public long Bytes { get; set; }
}
