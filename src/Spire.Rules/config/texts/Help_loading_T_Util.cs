namespace Spire.Rules.Config.Texts;

/// <summary>Picks the tip of the loading screen.</summary>
public static class Help_loading_T_Util
{
    public static Help_loading_T GetRandom() => Dice.Pick(Help_loading_T_Array.GetDatas());
}
