namespace Spire.Rules.Config.Texts;

/// <summary>A tip of the loading screen.</summary>
public sealed class Help_loading_T : ConfigRow
{
    /// <summary>Tip shown by the loading screen.</summary>
    public string des = "";
}

public sealed class Help_loading_T_Array : ConfigTable<Help_loading_T>;
