namespace Spire.Rules.Config.Tasks;

/// <summary>What a main task measures: the values of <see cref="Task_01_T.type"/>.</summary>
public static class MainTaskKind
{
    public const int MainCityLevel = 1;
    public const int InstituteLevel = 2;
    public const int RuneTabletLevel = 3;
    public const int Farms = 4;
    public const int GoldMines = 5;
    public const int RuneTablets = 6;
    public const int ArrowSpires = 7, CannonSpires = 8, MagicSpires = 9;
    public const int Walls = 10;
    public const int TotalPower = 11;
    public const int DeployedPopulation = 12;
    public const int HeroStars = 13;
    public const int ClearObstacles = 14;

    // Only these are counted, and only while the task is the current one
    public const int DefeatRoadGroups = 15;
    public const int DefeatRoamingLevel1 = 16, DefeatRoamingLevel2 = 17, DefeatRoamingLevel3 = 18;
}
