namespace Spire.Server.Store;

/// <summary>An account's saved game, with the times from which the game counts its cooldowns.</summary>
public sealed class CloudSave
{
    [PrimaryKey] public string AccountId { get; set; } = "";
    [Indexed] public string Code { get; set; } = "";
    public byte[] Snapshot { get; set; } = [];
    public string? UploadedAt { get; set; }
    public string? DownloadedAt { get; set; }

    /// <summary>The hash of the secret of the first upload, its own or one handed out; null for a save kept before saves had owners.</summary>
    public string? SecretHash { get; set; }
}
