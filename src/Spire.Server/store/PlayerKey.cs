namespace Spire.Server.Store;

/// <summary>The key that owns a user code: the first that a command for the code carried.</summary>
public sealed class PlayerKey
{
    /// <summary>About what a row takes in the file, for the server's bound on storage.</summary>
    public const int Size = 160;

    [PrimaryKey] public string Code { get; set; } = "";

    /// <summary>Only the hash is kept, as for a cloud save's secret.</summary>
    public string KeyHash { get; set; } = "";

    [Indexed] public string ClaimedAt { get; set; } = "";
}
