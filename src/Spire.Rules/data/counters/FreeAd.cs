namespace Spire.Rules.Data.Counters;

/// <summary>When each of the three free-video rewards was last taken.</summary>
public sealed class FreeAd : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }
    public int time_1 { get; set; }
    public int time_2 { get; set; }
    public int time_3 { get; set; }
}
