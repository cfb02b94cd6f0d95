/*
 * Serves either a building or an obstacle, never both: each SetItem first clears the former
 * selection. The functions to offer come from the table as keys, Fill gives each a button and
 * hides the rest, and a tap goes to Run. Run loads a scene, carries out the obstacle's action,
 * explains a refusal or opens a window, which receives the building before it is shown.
 */
namespace Spire.Game.City.Hud;

/// <summary>The action bar: up to four things to do with the selected building or obstacle.</summary>
public sealed class A_Main_Label_building_title : Label
{
    public const string Url = "ui://A_Main/Label_building_title";

    const int Upgrade = 2, Tavern = 3, Research = 5, Forge = 6, Train = 8;
    const string SpeedUpIcon = "ui://Common_res_list/icon_08";

    BuildItem? buildItem;
    ObsItem? obstacle;
    /// <summary>
    /// Supplied with the obstacle and run by a function that has no window to jump to.
    /// </summary>
    Action? obstacleAction;

    public void SetItem(BuildItem item)
    {
        ClearItem();
        buildItem = item;
        SetBuildCk();
    }

    public void SetItem(ObsItem item, Action action)
    {
        ClearItem();
        (obstacle, obstacleAction, item.Selected) = (item, action, true);
        Fill(item.obs_T.func);
    }

    public void ClearItem()
    {
        // The mark must go before the reference is dropped, or the obstacle would stay selected.
        obstacle?.Selected = false;
        (buildItem, obstacle, obstacleAction) = (null, null, null);
    }

    /// <summary>Fills the buttons from the building's functions.</summary>
    public void SetBuildCk()
    {
        // Does nothing while an obstacle is selected or the building is not yet confirmed.
        if (buildItem?.build is not { } build) return;
        var row = Building_T_Array.Require(build.build_key);
        Fill(row.func_01, row.func_02, row.func_03, row.func_04);
    }

    /// <summary>
    /// An upgrade and the building's own work exclude each other: no training or research during
    /// the upgrade, and no upgrade during training or research. Null lets the function through.
    /// </summary>
    static string? Refusal(int function, Build build) => function switch
    {
        Train when build.start_time > 0 => "兵营正在升级中",
        Research when build.start_time > 0 => "研究所正在升级中",
        Upgrade when build.level >= Building_T_Util.build_max_level => "已达到当前等级上限",
        Upgrade when build.build_key == Building_T_Util.key_研究所 && User_Util.GetResearchTime() > 0 => "正在研究科技中",
        Upgrade when build.build_key == Building_T_Util.key_兵营 && TroopMaking_1_Util.inst.GetFirst() != null => "正在训练部队中",
        _ => null,
    };

    void Fill(params ReadOnlySpan<int> functions)
    {
        var list = List("Listview");
        for (int i = 0; i < list.ChildCount; i++)
        {
            // A button is hidden both when there are fewer functions than buttons and when a key
            // has no row.
            var function = i < functions.Length ? Building_title_T_Array.GetByKey(functions[i]) : null;
            list[i].Visible = function != null;
            if (function != null) Show((Component)list[i], function);
        }
    }

    void Show(Component button, Building_title_T function)
    {
        bool speedsUp = SpeedsUp(function);
        button.SetPage("control", speedsUp);
        (button.Icon, button.Text) = speedsUp ? (SpeedUpIcon, "加速") : (function.icon, function.name);
        button.OnClick.Set(() => Run(function));
    }

    /// <summary>
    /// A start time above 0 means that an upgrade is running; without a building the comparison is
    /// false.
    /// </summary>
    bool SpeedsUp(Building_title_T function) => function.key == Upgrade && buildItem?.build?.start_time > 0;

    /// <summary>
    /// The order matters: the forge and the tavern load their scenes whatever their jump says, and
    /// an empty jump must be caught before a window is created from it. Whether to speed up is
    /// asked again here, as the upgrade may have started or ended since the button was drawn.
    /// </summary>
    void Run(Building_title_T function)
    {
        if (function.key == Forge) GameScene.inst.LoadScene<C06_equipment_0_compose>();
        else if (function.key == Tavern) GameScene.inst.LoadScene<C_07_pub>();
        else if (string.IsNullOrEmpty(function.jump)) obstacleAction?.Invoke();
        else if (buildItem?.build is { } build && Refusal(function.key, build) is { } refusal) SpireUtil.ShowMsgTips(refusal);
        else Open(SpeedsUp(function) ? Common_node_Label_speed.GetObj() : Packages.Create(function.jump));
    }

    void Open(Component window)
    {
        // Windows opened for an obstacle receive no item.
        if (buildItem != null && window is LabelMsg popup) popup.SetItem(buildItem);
        if (buildItem != null && window is C_15_spire_0_spire strengthening) strengthening.SetItem(buildItem);
        Stage.Add(window);
        // The troop panel has put the building down, and takes the bar's place.
        if (window is A_city_4_troops) GameScene.inst.GetCurrScene<A_Main>()?.HideBuildCkMenu();
    }
}
