namespace Spire.Rules.Data.Counters;

/// <summary>How many videos the player watched. Each count belongs to the day of its time.</summary>
public sealed class Ad : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }
    public int day_time { get; set; }
    public int day_count { get; set; }
    public int gold_time { get; set; }
    public int gold_count { get; set; }
    public int diamond_time { get; set; }
    public int diamond_count { get; set; }

    /// <summary>The videos that start a wait before the next.</summary>
    public int wait_time { get; set; }
    public int wait_count { get; set; }
}
