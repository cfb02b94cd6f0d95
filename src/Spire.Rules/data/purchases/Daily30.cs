namespace Spire.Rules.Data.Purchases;

/// <summary>A supply card that is running.</summary>
public sealed class Daily30 : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }
    public int key { get; set; }

    /// <summary>When it was first bought, and for how many days after that date it lasts.</summary>
    public int time { get; set; }
    public int count { get; set; }
    public int receive_time { get; set; }
}
