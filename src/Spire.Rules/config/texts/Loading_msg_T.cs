namespace Spire.Rules.Config.Texts;

/// <summary>A progress line for the loading screen.</summary>
public sealed class Loading_msg_T : ConfigRow
{
    public string des = "";
}

public sealed class Loading_msg_T_Array : ConfigTable<Loading_msg_T>;
