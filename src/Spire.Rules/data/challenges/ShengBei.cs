namespace Spire.Rules.Data.Challenges;

/// <summary>The holy monument.</summary>
public sealed class ShengBei : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }
    public int level { get; set; } = 1;

    /// <summary>Earned in battles and spent on the monument's challenges.</summary>
    public int score { get; set; }
}
