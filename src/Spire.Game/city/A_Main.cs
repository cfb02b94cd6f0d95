namespace Spire.Game.City;

/// <summary>The city screen: the menus over the map, which slide out of the way of windows, buildings in hand and battles.</summary>
public sealed class A_Main : BaseScene
{
    const string ActionBarOpen = "build_ck";

    CityMenus menus = null!;
    MainLineButton mainLine = null!;
    AdButtons ads = null!;
    BuffBar buffs = null!;
    HudClearance clearance = null!;

    /// <summary>The bag button in root coordinates: where rewards fly to, also from other screens.</summary>
    public static Vector2 bagPos { get; internal set; }

    /// <summary>Whether the menus are slid out. They start so, to slide in with the screen.</summary>
    public bool is_out { get; private set; } = true;

    A_Main_Label_building_title ActionBar => View.Child<A_Main_Label_building_title>("Label_building_title");

    bool IsActionBarOpen => View.Page(ActionBarOpen) > 0;

    public static Vector2 GetBagPos() => bagPos;

    /// <summary>Builds the city and its layers. Each layer may rely on those before it.</summary>
    public static void StartScene()
    {
        var scenes = GameScene.inst;
        scenes.LoadScene<A_Main>();
        scenes.AddScene<A_Main_Battle>();
        scenes.AddScene<A_Main_Map>();
        scenes.AddScene<A_Main_Build>();
        scenes.AddScene<A_Main_Soldier>();
        scenes.AddScene<A_Main_MonsterBattle>();
        scenes.AddScene<A_Main_MonsterRoad>();
        scenes.AddScene<A_Main_MonsterYoudang>();
        scenes.AddScene<A_Main_PvpRoad>();
        Obstacle_Util.CreateObsMap();
    }

    public override string GetPath() => "ui://A_Main/0_main";

    public override void Start()
    {
        (menus, mainLine, ads, buffs) = (new(View), new(View), new(View), new(View.List("Listview_buff")));
        clearance = new(View, View.List("map"));
        bagPos = menus.BagPosition;
        View.Controller(ActionBarOpen).OnChanged.Add(() =>
        {
            if (IsActionBarOpen) ShowOut();
        });
        ShowIn();
        if (!SpireUtil.IsSameDay(User_Util.GetGameDayTime())) User_Util.AddGameDay();
        ShowFigures();
        SetBuffs();
        mainLine.Refresh();
        SetMainTask();
        ads.Refresh();
        GameTime.Speed = 1;
    }

    public override void Update() => clearance.Keep();

    public override void InvokeSecond(float time)
    {
        if (GameScene.IsCityBattleRunning) return;
        if (IsActionBarOpen) ActionBar.SetBuildCk();
        ShowFigures();
        buffs.InvokeSecond();
        mainLine.Refresh();
        A_city_4_troops.inst?.InvokeSecond(time);
        SetMainTask();
    }

    /// <summary>Brings the two ad buttons up to date.</summary>
    public void InvokeSecond() => ads.Refresh();

    public void ShowIn()
    {
        if (!is_out || IsActionBarOpen || A_city_4_troops.inst != null || GameScene.IsCityBattleRunning) return;
        is_out = false;
        View.Play("show_in", () =>
        {
            bagPos = menus.BagPosition;
            _ = New_0_new.BreakStopGoNext(GuideLine.Main) || New_0_new.BreakStopGoNext(GuideLine.Buildings)
                || New_0_new.BreakStopGoNext(GuideLine.Troops);
        });
        menus.ShowBadges();
    }

    public void ShowOut()
    {
        if (is_out) return;
        is_out = true;
        View.Play("show_out");
    }

    /// <summary>Opens the action bar for a building.</summary>
    public void ShowBuildCkMenu(BuildItem item)
    {
        View.SetPage(ActionBarOpen, true);
        ActionBar.SetItem(item);
    }

    /// <summary>Opens the action bar for an obstacle, unless a new building is waiting for its place.</summary>
    public void ShowObstacleMenu(ObsItem item, Action action)
    {
        if (A_Main_Map.Live.IsTouchingNewBuild()) return;
        A_Main_Map.Live.SetTouching(null);
        View.SetPage(ActionBarOpen, true);
        ActionBar.SetItem(item, action);
    }

    public void HideBuildCkMenu()
    {
        if (!IsActionBarOpen) return;
        View.SetPage(ActionBarOpen, false);
        ActionBar.ClearItem();
        ShowIn();
    }

    public void SetBuffs() => buffs.Fill();

    public void SetMainTask() => MainTaskLine.Show(View.Part("Label_msg"), menus.ShowBadges);

    void ShowFigures()
    {
        View.Child("text_player").Text = User_Util.GetUserName();
        View.Child("Button_power").Text = Formats.Show(CityStats.总战力());
        View.Child("Label_pop").Text = $"{Formats.Show(CityStats.人口_部署())}/{Formats.Show(CityStats.人口上限())}";
    }
}
