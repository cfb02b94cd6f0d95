using System.Text;

namespace Spire.Server.Store;

/// <summary>The outcome of an attack, waiting for the defender to fetch it.</summary>
public sealed class Report
{
    public const int AttackerWon = -1, AttackerLost = 1;

    /// <summary>About what a row takes in the file besides its texts.</summary>
    const int Overhead = 128;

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

    /// <summary>About what the row takes in the file, for the server's bounds on storage.</summary>
    public long StoredSize() =>
        Overhead + Encoding.UTF8.GetByteCount(Attacker + Defender + AttackerName + DefenderName + Drops + Dies + Time);
}
