namespace Spire.Rules.Config.Battles;

/// <summary>A challenge mode.</summary>
public sealed class Battle_list_T : ConfigRow
{
    public string name = "";
    /// <summary>0 when the mode is open.</summary>
    public int time_start;
    public int value;

    // Carried by the file for its designers; the game does not read these.
    public int time_last;
}

public sealed class Battle_list_T_Array : ConfigTable<Battle_list_T>;
