/*
 * Names the attri_type numbers by which Rune_T_Util.GetValue picks the active runes whose values
 * it adds up, so two runes of one type stack.
 */
namespace Spire.Rules.Config.Runes;

/// <summary>What a picked-up rune raises: the values of <see cref="Rune_T.attri_type"/>.</summary>
public static class RuneBuff
{
    public const int BuildSpeed = 1;
    public const int ResearchSpeed = 2;
    public const int TrainingSpeed = 3;
    public const int AllAttack = 4;
    public const int AllArmour = 5;
    public const int AllHp = 6;
    public const int CritChance = 7;
    public const int SpireAttack = 8;
    public const int BuildingArmour = 9;
    public const int BuildingHp = 10;
    /// <summary>
    /// Not interchangeable with RuneWord or VipPrivilege, where gold production is 13 and 1.
    /// </summary>
    public const int GoldProduction = 11;
    public const int MonsterSpawnSpeed = 12;
}
