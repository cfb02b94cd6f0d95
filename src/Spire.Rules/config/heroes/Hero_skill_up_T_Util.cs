namespace Spire.Rules.Config.Heroes;

/// <summary>The price of a hero's skill levels.</summary>
public static class Hero_skill_up_T_Util
{
    const int TopQuality = 4;

    public static int GetNeedByQuality(Hero_skill_up_T row, int quality) =>
        Columns.At(quality, row.num_01, row.num_02, row.num_03, row.num_04);

    /// <summary>The goods key of the universal fragment for heroes of this quality.</summary>
    public static int GetKeyByQuality(int quality) => quality is >= 1 and <= TopQuality ? GoodsKey.UniversalFragmentBase + quality : 0;
}
