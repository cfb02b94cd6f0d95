namespace Spire.Rules.Data.Runes;

/// <summary>A rune that lies on the map or works as a buff.</summary>
public sealed class Rune : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }
    public int key { get; set; }

    /// <summary>When it dropped, or was picked up.</summary>
    public int time { get; set; }
    public float x { get; set; }
    public float y { get; set; }
    public int type { get; set; } = RuneState.OnMap;
}
