namespace Spire.Content.Tables.Units;

/// <summary>Hate lists: 2 troops and monsters, 3 heroes, 6 spires, 7 the main building, 8 walls, 9 other buildings.</summary>
public static class Targets
{
    public const string Soldiers = "2_3_6_7_9_8";
    public const string Heroes = "3_2_6_7_9_8";
    public const string Spires = "6_2_3_7_9_8";
    public const string Walls = "8_6_7_9_2_3";
}
