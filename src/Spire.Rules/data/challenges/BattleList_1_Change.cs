namespace Spire.Rules.Data.Challenges;

/// <summary>One of the day's offers in the hero line's exchange.</summary>
public sealed class BattleList_1_Change : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }

    /// <summary>A <see cref="Battle_exchange_T"/> key.</summary>
    public int key { get; set; }

    /// <summary>How often it was bought, and when it was rolled.</summary>
    public int count { get; set; }
    public int time { get; set; }
}
