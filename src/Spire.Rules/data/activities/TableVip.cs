namespace Spire.Rules.Data.Activities;

/// <summary>The prize on one position of the equipment wheel.</summary>
public sealed class TableVip : Entity
{
    [PrimaryKey] public int key { get; set; }

    /// <summary>The prize's place in the position's group, from 1.</summary>
    public int group_id { get; set; }

    /// <summary>A locked prize stays on the wheel when it is won.</summary>
    public bool is_lock { get; set; }
}
