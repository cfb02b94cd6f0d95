namespace Spire.Game.City.Buildings;

/// <summary>A building on the map: one of the player's or an opponent's, or a new one that is being placed.</summary>
public sealed partial class BuildItem : LifeItem
{
    public static readonly string[] Urls = ["ui://A_city/Button_build_01", "ui://A_city/Button_build_02", "ui://A_city/Button_build_03"];

    /// <summary>Null while a new building waits for its place.</summary>
    public Build? build;

    /// <summary>The row of its current level.</summary>
    public Building_T building_T = null!;

    /// <summary>The hero who stands on an altar.</summary>
    public SoldierItem? hero;

    int shownLevel;

    public BuildItem() => buildPlus = new(this);

    public BuildPlus buildPlus { get; }

    public bool IsWall => building_T.key == Building_T_Util.key_围墙;

    public bool IsAltar => building_T.key == Building_T_Util.key_祭坛;

    /// <summary>The land it stands on, in map pixels.</summary>
    public SKRect Footprint => SKRect.Create(X, Y, Width, Height);

    /// <summary>The player's own city, with no battle in it.</summary>
    internal static bool IsAtPeace => City != null && !GameScene.IsCityBattleRunning;

    /// <summary>Null in an opponent's city.</summary>
    static A_Main? City => GameScene.inst.GetCurrScene<A_Main>();

    /// <summary>Shows a stored building at its place in a layout; 0 is the current one.</summary>
    public void SetItem(Build build, int buju)
    {
        this.build = build;
        Position = build.GetMapXy(buju);
        ShowLevel(build);
        buildPlus.SetJitan();
        buildPlus.Set_防御塔();
        if (City != null) OnTap("icon", Select);
        if (GM.IsShowTarget()) Child("T_target").Visible = true;
    }

    /// <summary>Follows the record: the level that it has reached, and the overlays, which a battle turns off.</summary>
    public void InvokeSecond()
    {
        if (build == null) return;
        if (!IsAtPeace)
        {
            buildPlus.Hide();
            return;
        }
        if (build.level != shownLevel) ShowNewLevel(build);
        buildPlus.Show(build);
    }

    /// <summary>Whether the next level exists and the player has its prerequisites and its gold.</summary>
    public bool IsCanUp() =>
        User_Util.GetGold() >= building_T.gold && build?.level < Building_T_Util.GetLevelMax(building_T.key)
        && !Prerequisite.MissingFor(building_T).Any();

    /// <summary>Works its battle figures out again, and starts with all the hit points they give.</summary>
    public void ResetStats()
    {
        fightPojo = new FightPojo(build, building_T);
        hp = fightPojo.hp;
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        OnRemoved.Add(ReportFall);
    }

    void ShowLevel(Build record)
    {
        shownLevel = record.level;
        ShowRow(Build_Util.RowOf(record));
    }

    void ShowRow(Building_T row)
    {
        building_T = row;
        // A placed wall's picture depends on its neighbours.
        if (!IsWall || url == "") url = row.imag;
        ResetStats();
    }

    void ShowNewLevel(Build record)
    {
        ShowLevel(record);
        if (Page<Title>(TitleController) == Title.Stored) ShowClickTitle();
        if (buildPlus.ShowsUpgrade) buildPlus.Celebrate();
    }
}
