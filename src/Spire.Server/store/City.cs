namespace Spire.Server.Store;

/// <summary>The snapshot that other players download to attack this one.</summary>
public sealed class City
{
    [PrimaryKey] public string Code { get; set; } = "";
    public byte[] Snapshot { get; set; } = [];
    public string UploadedAt { get; set; } = "";
}
