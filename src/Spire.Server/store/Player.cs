namespace Spire.Server.Store;

/// <summary>A player's latest summary.</summary>
public sealed class Player
{
    /// <summary>About what a row takes in the file, for the server's bound on storage.</summary>
    public const int Size = 256;

    [PrimaryKey] public string Code { get; set; } = "";
    public string Name { get; set; } = "";
    [Indexed] public int Level { get; set; }
    public int HeroKey { get; set; }
    public int PvpPoints { get; set; }
    public long Power { get; set; }
    public long Gold { get; set; }
    public long Diamonds { get; set; }
    public int VipPoints { get; set; }
    public int Vouchers { get; set; }
    public int GameDay { get; set; }
    public string Version { get; set; } = "";
    public string SeenAt { get; set; } = "";
}
