namespace Spire.Rules.Data.Tasks;

/// <summary>The current step of the main task chain.</summary>
public sealed class MainTask : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }
    public int key { get; set; } = 1;

    /// <summary>What has been counted since this step began.</summary>
    public int value { get; set; }
}
