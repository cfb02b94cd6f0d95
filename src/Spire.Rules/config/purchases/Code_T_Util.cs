namespace Spire.Rules.Config.Purchases;

/// <summary>Finds redemption codes.</summary>
public static class Code_T_Util
{
    /// <summary>Letter case matters.</summary>
    public static Code_T? Get(string str) => Array.Find(Code_T_Array.GetDatas(), row => row.code == str);
}
