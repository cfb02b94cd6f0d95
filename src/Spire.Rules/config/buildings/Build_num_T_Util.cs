namespace Spire.Rules.Config.Buildings;

/// <summary>How many of each building may stand.</summary>
public static class Build_num_T_Util
{
    static readonly TableIndex<Build_num_T, int> ByBuilding = new(row => row.build_id);

    /// <summary>The first row that allows the building's greatest number.</summary>
    public static Build_num_T GetBuildMax(int key) =>
        ByBuilding[key].MaxBy(row => row.num) ?? throw Build_num_T_Array.Missing($"building {key}");

    public static int GetCanBuildNum(int key, int spirelv) => ByBuilding[key].LastOrDefault(row => row.lv <= spirelv)?.num ?? 0;

    /// <summary>The next unlock for a player who has <paramref name="num"/> of them.</summary>
    public static Build_num_T? GetBuildNext(int key, int num) => ByBuilding[key].FirstOrDefault(row => row.num > num);
}
