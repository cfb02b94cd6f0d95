namespace Spire.Rules.Data.Tasks;

/// <summary>One day's task counters and claims.</summary>
public sealed class DailyTask : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }
    public int time { get; set; }

    /// <summary>JSON object: <see cref="DailyTaskKind"/> to count.</summary>
    public string? value { get; set; }

    /// <summary>JSON object: each claimed task to 1.</summary>
    public string? receive { get; set; }

    /// <summary>The day's activity points.</summary>
    public int activity { get; set; }

    /// <summary>JSON object: the points of each claimed chest to 1.</summary>
    public string? activity_receive { get; set; }
}
