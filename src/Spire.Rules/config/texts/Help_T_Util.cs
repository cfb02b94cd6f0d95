namespace Spire.Rules.Config.Texts;

/// <summary>The texts behind the help buttons.</summary>
public static class Help_T_Util
{
    public static string GetText(int helpkey) => Help_T_Array.Require(helpkey).des;
}
