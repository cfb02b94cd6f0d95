namespace Spire.Rules.Data.Roads;

/// <summary>An opponent the server offered.</summary>
public sealed class Pvp : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }
    public string? name { get; set; }

    /// <summary>The opponent's user code.</summary>
    public string? code { get; set; }

    public int hero_key { get; set; }

    /// <summary>PvP points.</summary>
    public int pvp { get; set; }

    public int level { get; set; }

    /// <summary>1 when this opponent came from the daily swap.</summary>
    public int reset { get; set; }

    public int reset_time { get; set; }
}
