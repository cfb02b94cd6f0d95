namespace Spire.Content.Tables;

/// <summary>
/// The knobs that set the game's pace. Unless noted, a curve's points are (main-city level, value), and every table is derived from them.
/// </summary>
public static class Pacing
{
    public const int TopLevel = Building_T_Util.build_max_level;
    public const int MainWaves = 100;
    const int Minute = 60, Hour = 60 * Minute, Day = 24 * Hour;

    // Costs and waiting. Other buildings take a share of the main building's.
    public static readonly Curve UpgradeGold =
        new((1, 500), (2, 1200), (4, 4500), (9, 60_000), (14, 400_000), (19, 1_500_000), (24, 4_000_000));
    public static readonly Curve UpgradeSeconds =
        new((1, 5), (2, 30), (4, 4 * Minute), (5, 15 * Minute), (9, 2.5 * Hour), (14, 26 * Hour), (19, 2 * Day), (24, 2.5 * Day));
    public const double ResearchGoldShare = 0.35, ResearchTimeShare = 0.4;

    // Income
    public const int StartGold = 5000, StartDiamonds = 200;
    public static readonly Curve MineGoldPerHour = new((1, 600), (5, 1500), (10, 4000), (15, 9000), (20, 22_000), (25, 40_000));
    /// <summary>What a won battle or a finished task pays, in hours of one mine.</summary>
    public const double RoadGoldHours = 0.5, RoamingGoldHours = 1, WaveGoldHours = 1.5, TaskGoldHours = 1.5;

    // Heroes
    /// <summary>By hero level: the experience that the next level takes.</summary>
    public static readonly Curve HeroExperience = new((1, 30), (5, 300), (10, 1100), (20, 4200), (40, 15_000), (60, 32_000));
    public static readonly Curve RoadExperience = new((1, 25), (5, 70), (15, 190), (25, 320));

    // Strength, as a multiple of the roster's base attack and hit points
    public static readonly Curve BuildingStrength = new((1, 1), (25, 19));
    /// <summary>By research level.</summary>
    public static readonly Curve TroopStrength = new((1, 1), (10, 12));
    /// <summary>Attack and hit points gained with each hero level.</summary>
    public const float HeroGrowth = 0.05f;
    public static readonly Curve MonsterStrength = new((1, 1), (4, 1.6), (10, 4.3), (25, 27));
    /// <summary>The total power of a city that keeps up; tasks and challenges ask for a share of it.</summary>
    public static readonly Curve ExpectedPower = new((1, 700), (5, 4000), (10, 13_000), (25, 120_000));

    // Waves. A size counts imps; a stronger monster counts as several.
    /// <summary>By wave number: the main-city level that the wave is meant for.</summary>
    public static readonly Curve WaveLevel = Curve.Linear((1, 1), (10, 4), (100, 25));
    public static readonly Curve WaveSize = Curve.Linear((1, 6), (2, 11), (4, 22), (10, 44), (25, 90));
    /// <summary>By wave number: the rest after the wave before.</summary>
    public static readonly Curve WaveRestSeconds = Curve.Linear((1, 0), (10, 0), (11, Minute), (40, 10 * Minute), (100, Hour));
    /// <summary>The size of these groups as a share of a main-line wave's.</summary>
    public const double RoadSize = 0.35, RoamingSize = 0.55;

    /// <summary>The main-line wave that the upgrade from this level waits for.</summary>
    public static int WaveGate(int level) => Enumerable.Range(1, MainWaves).Last(wave => wave == 1 || WaveLevel[wave] <= level);

    public static int GoldOfHours(double level, double hours) => Round.Neat(MineGoldPerHour[level] * hours);
}
