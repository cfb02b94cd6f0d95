namespace Spire.Server.Store;

/// <summary>The outcome of an attack, waiting for the defender to fetch it.</summary>
public sealed class Report
{
    public const int AttackerWon = -1, AttackerLost = 1;

    /// <summary>About what the largest row takes in the file, for the server's bound on storage.</summary>
    public const int Size = 12 << 10;

    [PrimaryKey, AutoIncrement] public int Id { get; set; }
    public string Attacker { get; set; } = "";
    [Indexed] public string Defender { get; set; } = "";
    public string AttackerName { get; set; } = "";
    public string DefenderName { get; set; } = "";
    public int Result { get; set; }
    public string Drops { get; set; } = "";
    public string Dies { get; set; } = "";
    public int Power { get; set; }
    public string Time { get; set; } = "";
}
