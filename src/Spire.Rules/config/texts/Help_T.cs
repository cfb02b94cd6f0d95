namespace Spire.Rules.Config.Texts;

/// <summary>The text behind a help button.</summary>
public sealed class Help_T : ConfigRow
{
    public string des = "";
}

public sealed class Help_T_Array : ConfigTable<Help_T>;
