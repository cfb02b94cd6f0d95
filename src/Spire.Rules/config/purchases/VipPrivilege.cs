/*
 * Names the numbers in the type column of VIP rows, by which Vip_T_Util finds a privilege's amount
 * at a level, giving 0 when that level has no such row.
 */
namespace Spire.Rules.Config.Purchases;

/// <summary>The values of <see cref="Vip_T.type"/>.</summary>
public static class VipPrivilege
{
    public const int GoldProduction = 1;
    public const int TrainingCapacity = 2;
    public const int MonsterCap = 3;
    public const int BuildSpeed = 4;
    public const int ResearchSpeed = 5;
    public const int TrainingSpeed = 6;
    public const int AllAttack = 7;
    public const int AllArmour = 8;
    public const int AllHp = 9;
    public const int Population = 10;
    public const int BattleSpeed = 11;
    public const int RunePages = 12;
    /// <summary>
    /// 13 has no name here, so these numbers do not run on from 12.
    /// </summary>
    public const int Layouts = 14;
    public const int PvpOpponents = 15;
    public const int AutoSkills = 16;
    public const int BatchFight = 17;
}
