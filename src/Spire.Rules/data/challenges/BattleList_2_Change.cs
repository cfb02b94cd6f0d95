namespace Spire.Rules.Data.Challenges;

/// <summary>An offer in the invasion's exchange.</summary>
public sealed class BattleList_2_Change : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }

    /// <summary>A <see cref="Battle_yingzu_change_T"/> key.</summary>
    public int key { get; set; }

    /// <summary>How many were exchanged.</summary>
    public int count { get; set; }
}
