namespace Spire.Rules.Config.Activities;

/// <summary>The values of <see cref="Activity_list_T.id"/>. The hundreds digit is the group within which activities take turns.</summary>
public static class ActivityId
{
    public const int DailyGroup = 1, RechargeGroup = 2;

    public const int PowerGrowth = 101;
    public const int TrainTroops = 102;
    public const int Construction = 103;
    public const int HuntMonsters = 104;
    public const int Shopping = 105;
    public const int ClearObstacles = 106;

    public const int SpendDiamonds = 201;
    public const int DailyRecharge = 202;
    public const int TotalRecharge = 203;
    public const int HeroWheel = 204;
    public const int EquipmentWheel = 205;

    /// <summary>Outside the rotation: it counts every day.</summary>
    public const int DailyAds = 301;

    public static int GroupOf(int id) => id / 100;
}
