namespace Spire.Server.Store;

/// <summary>An opponent that a player has been offered; the higher the id, the more recently.</summary>
public sealed class Offer
{
    /// <summary>About what a row takes in the file, for the server's bound on storage.</summary>
    public const int Size = 128;

    [PrimaryKey, AutoIncrement] public int Id { get; set; }
    [Indexed] public string Asker { get; set; } = "";
    public string Opponent { get; set; } = "";

    /// <summary>When it was offered: an asker that does not come back within a day is forgotten.</summary>
    [Indexed] public string At { get; set; } = "";
}
