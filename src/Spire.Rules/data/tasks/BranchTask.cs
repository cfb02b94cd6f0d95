namespace Spire.Rules.Data.Tasks;

/// <summary>The player's place in one chain of branch tasks.</summary>
public sealed class BranchTask : Entity
{
    /// <summary>See <see cref="BranchTaskKind"/>.</summary>
    [PrimaryKey] public int type { get; set; }
    public int lv { get; set; }

    /// <summary>A lifetime count: it carries on from step to step.</summary>
    public int value { get; set; }
}
