namespace Spire.Rules.Config.Constants;

/// <summary>The keys of <see cref="Z_game_T"/>, read through <see cref="Z_game_T_Util"/>. A value is an int unless noted.</summary>
public static class GameConstant
{
    // A new player
    public const int StartGold = 50;
    public const int StartDiamonds = 51;
    public const int StartHero = 94;
    /// <summary>Lists: building key, x, y.</summary>
    public static readonly IReadOnlyList<int> StartBuildings = [53, 54, 55, 56, 57, 58, 59, 60, 61, 62];
    /// <summary>Lists: troop key, x, y.</summary>
    public static readonly IReadOnlyList<int> StartSoldiers = [70, 71, 72, 73];

    // Battle
    /// <summary>Float k: defence d removes k·d / (k·d + 1) of a hit.</summary>
    public const int ArmourFactor = 1;
    /// <summary>Float: radius of the ring over which a hero's volley spreads.</summary>
    public const int VolleyRadius = 82;
    /// <summary>List: least and greatest turn of an inward projectile, in degrees.</summary>
    public const int InwardTurnDegrees = 83;
    /// <summary>Float.</summary>
    public const int EvasionCap = 85;
    public const int PvpOpponents = 115;
    public const int PvpOpponentSeconds = 116;
    /// <summary>Float: the share of a fallen attacker's training gold that is paid for it.</summary>
    public const int PvpKillGoldShare = 117;
    public const int HeroExchangeRefreshPrice = 107;

    // City
    public const int RoadSpawnSeconds = 2;
    public const int ObstacleSpawnSeconds = 10;
    public const int ObstacleDrop = 12;
    /// <summary>List: the two hours of the day at which the inner road refills.</summary>
    public const int RoamingRefillHours = 15;
    public const int RuneWordRefreshPrice = 28;
    /// <summary>Float: the share of refined iron that resetting a spire gives back.</summary>
    public const int SpireResetRefund = 123;

    // Holy-monument score for a won battle
    public const int GloryForRoadGroup = 76;
    public const int GloryForRoamingGroup = 77;
    public const int GloryForMainWave = 78;
    public const int GloryForMainBoss = 79;

    // Heroes and the forge
    /// <summary>List: weights of the five star-crit multipliers.</summary>
    public const int StarCritWeights = 3;
    /// <summary>List: the star experience needed at each star.</summary>
    public const int StarExperience = 4;
    /// <summary>Floats, multiplied by the gold value of the pieces.</summary>
    public const int ComposeGoldFactor = 99, DyeGoldFactor = 100, ResetGoldFactor = 101;
    public const int ComposeMainLevel = 103, DyeMainLevel = 104, ResetMainLevel = 105;

    // Tavern
    public const int BronzeChestDrop = 18, SilverChestDrop = 19, GoldChestDrop = 20;
    public const int BronzeChestSeconds = 21;
    /// <summary>Lists: goods key and count of the very first draw.</summary>
    public const int FirstBronzeDraw = 95, FirstSilverDraw = 96;

    // Random shop
    public const int ShopRefreshesPerDay = 23;
    public const int ShopFreeRefreshSeconds = 24;
    public const int ShopFreeRefreshCap = 25;
    public const int ShopRefreshPriceStep = 26;

    // Tasks, purchases and wheels
    /// <summary>Lists: activity points needed, drop key.</summary>
    public static readonly IReadOnlyList<int> DailyChests = [30, 31, 32, 33, 34];
    /// <summary>Lists that pair up: recharge totals and their drop keys.</summary>
    public const int RechargeMilestones = 36, RechargeMilestoneDrops = 37;
    /// <summary>Lists that pair up: main-city levels and the diamonds they pay.</summary>
    public const int FundLevels = 46, FundDiamonds = 47;
    public const int HeroWheelDrawsPerDay = 63;
    public const int HeroWheelPrice = 64;
    public const int HeroWheelTenPrice = 65;
    public const int EquipmentWheelBasePrice = 66;

    // Videos and the cloud save
    public const int GoldAdsPerDay = 109;
    public const int DiamondAdsPerDay = 110;
    public const int AdCooldownSeconds = 111;
    /// <summary>Hours of gold production that one video pays.</summary>
    public const int GoldAdHours = 112;
    public const int DiamondAdReward = 113;
    public const int CloudUploadCooldown = 88;
    public const int CloudDownloadCooldown = 89;
}
