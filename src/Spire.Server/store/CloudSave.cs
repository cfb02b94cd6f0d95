namespace Spire.Server.Store;

/// <summary>An account's saved game, with the times from which the game counts its cooldowns.</summary>
public sealed class CloudSave
{
    [PrimaryKey] public string AccountId { get; set; } = "";
    public string Code { get; set; } = "";
    public byte[] Snapshot { get; set; } = [];
    public string? UploadedAt { get; set; }
    public string? DownloadedAt { get; set; }
}
