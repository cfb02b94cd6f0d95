namespace Spire.Rules.Config.Guide;

/// <summary>A tip for new players.</summary>
public sealed class New_tip_T : ConfigRow
{
    public string des = "";
    public int time;
}

public sealed class New_tip_T_Array : ConfigTable<New_tip_T>;
