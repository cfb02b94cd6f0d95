namespace Spire.Rules.Config.Terrain;

/// <summary>Picks the picture of a territory tile.</summary>
public static class Di_random_T_Util
{
    public static Di_random_T? GetRandom() => Rolls.Weighted(Di_random_T_Array.GetDatas(), row => row.wt);
}
