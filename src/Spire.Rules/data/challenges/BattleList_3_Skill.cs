namespace Spire.Rules.Data.Challenges;

/// <summary>A skill chosen in the crisis challenge.</summary>
public sealed class BattleList_3_Skill : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }

    /// <summary>A <see cref="Battle_weiji_skill_T"/> key.</summary>
    public int key { get; set; }
}
