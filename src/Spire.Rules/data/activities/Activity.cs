namespace Spire.Rules.Data.Activities;

/// <summary>An activity's place in the rotation and the player's progress in it.</summary>
public sealed class Activity : Entity
{
    /// <summary>See <see cref="ActivityId"/>.</summary>
    [PrimaryKey] public int key { get; set; }
    public int weight { get; set; }

    /// <summary>Days left; it runs while there are any.</summary>
    public int day { get; set; }

    /// <summary>Announced as its group's next.</summary>
    public bool next { get; set; }

    /// <summary>The hero chosen for the hero wheel.</summary>
    public int hero_key { get; set; }

    /// <summary>When it opened or last changed day.</summary>
    public int time { get; set; }

    /// <summary>Today's free draw is still there.</summary>
    public bool is_free { get; set; } = true;

    /// <summary>Draws made, draw-count rewards received, and today's paid refreshes.</summary>
    public int random_count { get; set; }
    public int receive_count { get; set; }
    public int refresh_count { get; set; }

    /// <summary>What its goals measure; on the wheels, the paid draws.</summary>
    public int count { get; set; }

    /// <summary>JSON array of the goals claimed.</summary>
    public string? receive_json { get; set; }

    /// <summary>Power growth: the last total power seen. Daily recharge: the goals claimed before today.</summary>
    public int tmp_count { get; set; }
    public int open_count { get; set; }
}
