namespace Spire.Rules.Config.Buildings;

/// <summary>The building keys, and building rows by level.</summary>
public static class Building_T_Util
{
    public const int key_主城 = 10001; // main city
    public const int key_围墙 = 10002; // wall
    public const int key_农场 = 10003; // farm
    public const int key_兵营 = 10004; // barracks
    public const int key_酒馆 = 10005; // tavern
    public const int key_金矿 = 10008; // gold mine
    public const int key_符碑 = 10010; // rune tablet
    public const int key_研究所 = 10011; // research institute
    public const int key_铁匠铺 = 10012; // workshop
    public const int key_战争大厅 = 10013; // war hall
    public const int key_箭塔 = 20001; // arrow spire
    public const int key_炮塔 = 20002; // cannon spire
    public const int key_魔塔 = 20003; // magic spire
    public const int key_祭坛 = 30001; // altar
    public const int key_商店 = 30002; // shop
    public const int key_圣碑 = 30003; // holy monument

    public const int build_max_level = 25;

    static readonly TableIndex<Building_T, int> ByKey = new(row => row.key);
    static readonly TableIndex<Building_T, (int key, int lv)> ByLevel = new(row => (row.key, row.lv));
    static readonly TableCache<Building_T, List<Building_T>> FirstLevels = new(rows => [.. rows.Where(row => row.lv == 1)]);

    /// <summary>Every building, at level 1.</summary>
    public static IReadOnlyList<Building_T> buildList => FirstLevels.Value;

    /// <summary>A level that the building does not have gives its first row.</summary>
    public static Building_T? GetByKeyAndLevel(int key, int level) => ByLevel.First((key, level)) ?? Building_T_Array.GetByKey(key);

    public static int GetLevelMax(int key) => ByKey[key].Max(row => (int?)row.lv) ?? throw Building_T_Array.Missing($"key {key}");

    /// <summary>The level of the player's first building of this key; 0 without one.</summary>
    public static int GetLevel(int key) => Build_Util.inst.GetByBuildKey(key)?.level ?? 0;

    /// <summary>The row of the player's first building of this key.</summary>
    public static Building_T? Get_Building_T_One(int key) => GetLevel(key) is > 0 and var level ? GetByKeyAndLevel(key, level) : null;

    /// <summary>Seconds that the upgrade from this level takes the player.</summary>
    public static int GetUpdateTime(Building_T building_T) => Durations.Shortened(building_T.time, CityStats.建筑加速());

    /// <summary>Whether it is a defence spire.</summary>
    public static bool Is_防御塔(int key) => key is >= key_箭塔 and <= key_魔塔;
}
