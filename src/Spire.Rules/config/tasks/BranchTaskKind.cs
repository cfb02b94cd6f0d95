/*
 * Names the branch chains; a type and a step number together select one Task_02_T row through
 * Task_02_T_Util.Get.
 */
namespace Spire.Rules.Config.Tasks;

/// <summary>What a branch task measures: the values of <see cref="Task_02_T.type"/>.</summary>
public static class BranchTaskKind
{
    public const int ClaimDailyChest = 1;
    public const int CollectGold = 2;
    public const int DefeatRoadGroup = 3;
    public const int ClearObstacle = 4;
    public const int TrainPopulation = 5;
    public const int OpenBronzeChest = 6, OpenSilverChest = 7, OpenGoldChest = 8;
    public const int WhiteEquipment = 9, GreenEquipment = 10, BlueEquipment = 11, PurpleEquipment = 12, GoldEquipment = 13;
    /// <summary>
    /// The goal is num_01 when positive, otherwise value: with num_01 3 and value 20, GetValueNum
    /// returns 3.
    /// </summary>
    public const int HeroesAtLevel = 14;
    public const int HeroesAtStar = 15;
    public const int BuyInShop = 16;
    public const int Appraise = 17;
    public const int FarmLevel = 18;
    public const int BarracksLevel = 19;
    public const int TavernLevel = 20;
    /// <summary>
    /// 21 has no name here, so a row of that type matches none of these constants.
    /// </summary>
    public const int GoldMineLevel = 22;
    public const int WorkshopLevel = 23;
    public const int ArrowSpireLevel = 24, CannonSpireLevel = 25, MagicSpireLevel = 26;
}
