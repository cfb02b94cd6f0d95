namespace Spire.Rules.Config.Activities;

/// <summary>The spin of the equipment wheel.</summary>
public static class Activity_equposition_T_Util
{
    public static Activity_equposition_T? GetRandom() => Rolls.Weighted(Activity_equposition_T_Array.GetDatas(), row => row.wt);
}
