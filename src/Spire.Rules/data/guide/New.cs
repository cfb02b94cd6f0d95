namespace Spire.Rules.Data.Guide;

/// <summary>Where the player stands in one guide line.</summary>
public sealed class New : Entity
{
    [PrimaryKey] public int type { get; set; }
    public int group { get; set; } = 1;

    /// <summary>Lasts for one run: a restart replays the group from its first step.</summary>
    public int step { get; set; } = 1;
}
