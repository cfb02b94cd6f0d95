namespace Spire.Rules.Config.Guide;

/// <summary>One step of a guide line.</summary>
public sealed class New_T : ConfigRow
{
    /// <summary>Step within the group.</summary>
    public int step;
    /// <summary>The level that the step waits for.</summary>
    public int lv;
    /// <summary>Guide line 1..3.</summary>
    public int type;
    /// <summary>Group within the guide line.</summary>
    public int group;
    /// <summary>Whether the guide waits at this step.</summary>
    public int stop;
    /// <summary>Guide texts.</summary>
    public string des_01 = "", des_02 = "";
    public string title = "";

    // Carried by the file for its designers; the game does not read these.
    public string movie_01 = "", movie_02 = "";
}

public sealed class New_T_Array : ConfigTable<New_T>;
