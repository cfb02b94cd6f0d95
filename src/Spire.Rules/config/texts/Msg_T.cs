namespace Spire.Rules.Config.Texts;

/// <summary>A line of the statistics screen.</summary>
public sealed class Msg_T : ConfigRow
{
    /// <summary>Section 1..3 of the screen.</summary>
    public int type;
    /// <summary>Title of the line.</summary>
    public string tit = "";
    /// <summary>Composite format of the number.</summary>
    public string num_type = "";
}

public sealed class Msg_T_Array : ConfigTable<Msg_T>;
