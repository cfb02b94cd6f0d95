namespace Spire.Rules.Config.Buildings;

/// <summary>Spire strengthening. A row is both one level of a skill and the price of one strengthening level.</summary>
public sealed class Build_spire_T : ConfigRow
{
    /// <summary>Spire kind: 1 arrow, 2 cannon, 3 magic (building key - 20000).</summary>
    public int type;
    /// <summary>Strengthening skill id.</summary>
    public int id;
    public string name = "";
    /// <summary>Highest level of the skill (shown).</summary>
    public int maxLv;
    /// <summary>Skill level of the row; the rows with 1 list the skills a spire kind can learn.</summary>
    public int skill_lv;
    /// <summary>Weight of this row in the upgrade roll.</summary>
    public int wt;
    /// <summary>Strengthening level (sum of the skill levels) that the cost columns belong to.</summary>
    public int lv;
    /// <summary>Refined iron needed to reach this strengthening level.</summary>
    public int num;
    /// <summary>Diamond amount shown for this strengthening level.</summary>
    public int diamond;

    // Carried by the file for its designers; the game does not read these.
    public int poi;
}

public sealed class Build_spire_T_Array : ConfigTable<Build_spire_T>;
