/*
 * Names the word keys that Rune_word_T_Util.GetValue matches on each tablet's active page, adding
 * basic_value plus up_value times the tablet's level.
 */
namespace Spire.Rules.Config.Runes;

/// <summary>What a rune word raises: the keys of <see cref="Rune_word_T"/>.</summary>
public static class RuneWord
{
    /// <summary>
    /// Keys start above 0 because GetKeyNums drops 0 before it counts words.
    /// </summary>
    public const int BuildSpeed = 1;
    public const int ResearchSpeed = 2;
    public const int TrainingSpeed = 3;
    public const int ForgeSpeed = 4;
    public const int AllAttack = 5;
    public const int AllArmour = 6;
    public const int AllHp = 7;
    public const int Population = 8;
    public const int SpireAttack = 9;
    public const int BuildingArmour = 10;
    public const int BuildingHp = 11;
    public const int MonsterSpawnSpeed = 12;
    public const int GoldProduction = 13;
}
