namespace Spire.Rules.Config.Activities;

/// <summary>The spin of the hero wheel.</summary>
public static class Activity_hero_table_T_Util
{
    public static Activity_hero_table_T? GetRandom() => Rolls.Weighted(Activity_hero_table_T_Array.GetDatas(), row => row.wt);
}
