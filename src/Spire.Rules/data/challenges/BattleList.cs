namespace Spire.Rules.Data.Challenges;

/// <summary>Progress in one challenge mode during its current period.</summary>
public sealed class BattleList : Entity
{
    [PrimaryKey] public int key { get; set; }
    public int level { get; set; }

    /// <summary>When the period began; 0 = never.</summary>
    public int time { get; set; }

    /// <summary>Entries used.</summary>
    public int count { get; set; }
}
