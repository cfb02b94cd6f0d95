namespace Spire.Server.Store;

/// <summary>The latest gzipped copy of a player's save file.</summary>
public sealed class Backup
{
    [PrimaryKey] public string Code { get; set; } = "";
    public byte[] File { get; set; } = [];
    public string UploadedAt { get; set; } = "";
}
