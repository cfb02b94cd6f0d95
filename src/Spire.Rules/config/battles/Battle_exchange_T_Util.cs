namespace Spire.Rules.Config.Battles;

/// <summary>Draws the offers of the silver-coin exchange.</summary>
public static class Battle_exchange_T_Util
{
    public static Battle_exchange_T? GetRandom() => Rolls.Weighted(Battle_exchange_T_Array.GetDatas(), row => row.wt);
}
