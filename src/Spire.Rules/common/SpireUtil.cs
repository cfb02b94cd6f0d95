namespace Spire.Rules.Common;

/// <summary>What the whole game shares: constants and small helpers here; the clock, formats and look-ups in files of their own.</summary>
public static partial class SpireUtil
{
    /// <summary>The building key of the wall.</summary>
    public const int wei_key = Building_T_Util.key_围墙;

    /// <summary>The building key of the altar.</summary>
    public const int jitan_key = Building_T_Util.key_祭坛;

    /// <summary>The building keys of the arrow, cannon and magic spires.</summary>
    public const int jianta_key = Building_T_Util.key_箭塔, paota_key = Building_T_Util.key_炮塔, mota_key = Building_T_Util.key_魔塔;

    /// <summary>The side of one grid cell, in map pixels.</summary>
    public const int wei_size = 80;

    /// <summary>The width of the band of roads around the grid, in map pixels.</summary>
    public const int road_size = 240;

    /// <summary>The side of monsters and attackers.</summary>
    public const int monster_team = -1;

    /// <summary>The side of the city and its defenders.</summary>
    public const int troop_team = 1;

    public const int hero_skill_level_max = 6;
    public const int HeroLevelsPerStar = 10;

    const string chars = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>The size of one grid cell.</summary>
    public static readonly Vector2 wei_vec2 = new(wei_size);

    /// <summary>True with the chance <paramref name="f"/>, a fraction of 1.</summary>
    public static bool Random_1(float f) => Dice.Fraction() < f;

    public static string CreateRandomCode(int len) =>
        string.Concat(Enumerable.Range(0, len).Select(_ => chars[Dice.Range(0, chars.Length)]));

    public static List<int> ToIntList(string? str) => string.IsNullOrWhiteSpace(str) ? [] : Json.Read<List<int>>(str);

    public static string ToIntJsonArray(IEnumerable<int> ls) => Json.Write(ls);

    /// <summary>Whether a hero needs another star before it can level up.</summary>
    public static bool IsTopLevel(int level, int star) => level >= star * HeroLevelsPerStar;
}
