namespace Spire.Server.Store;

/// <summary>A download of a player's city for an attack. It lets the attacker report that one attack.</summary>
public sealed class Visit
{
    /// <summary>About what a row takes in the file, for the server's bound on storage.</summary>
    public const int Size = 128;

    [PrimaryKey, AutoIncrement] public int Id { get; set; }
    public string Attacker { get; set; } = "";
    [Indexed] public string Defender { get; set; } = "";
    [Indexed] public string At { get; set; } = "";

    /// <summary>When its report came; null while none has.</summary>
    public string? ReportedAt { get; set; }

    /// <summary>The address that the report came from, as the bound on one address counts it.</summary>
    public string? ReportedFrom { get; set; }
}
