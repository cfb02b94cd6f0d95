namespace Spire.Rules.Data.Army;

/// <summary>The soldiers of one kind that wait in the training queue.</summary>
public sealed class TroopMaking_1 : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }
    public int key { get; set; }

    /// <summary>In the first row, when its current soldier began; 0 in the others.</summary>
    public int start_time { get; set; }

    public int num { get; set; } = 1;
}
