namespace Spire.Rules.Config.Battles;

/// <summary>PvP scoring, keyed by main-city level.</summary>
public sealed class Build_score_T : ConfigRow
{
    /// <summary>PvP score for a won attack.</summary>
    public int win_score;
    /// <summary>PvP score cap.</summary>
    public int score_limit;

    // Carried by the file for its designers; the game does not read these.
    public int basic_score;
}

public sealed class Build_score_T_Array : ConfigTable<Build_score_T>;
