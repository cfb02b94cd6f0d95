namespace Spire.Rules.Config.Tasks;

/// <summary>The daily counters: the keys of <see cref="Task_03_T"/>.</summary>
public static class DailyTaskKind
{
    /// <summary>Never counted: it always reads as done.</summary>
    public const int LogIn = 1;
    public const int CollectGold = 2;
    public const int FightRoadGroup = 3;
    public const int BuyInShop = 4;
    public const int RefreshShop = 5;
    public const int FightRoamingGroup = 6;
    public const int PickUpRune = 7;
    public const int OpenBox = 8;
    public const int UseHeroExperience = 9;
    public const int TrainPopulation = 10;
    public const int OpenBronzeChest = 11;
    public const int UpgradeBuilding = 12;
    public const int Research = 13;
    public const int ClearObstacle = 14;
}
