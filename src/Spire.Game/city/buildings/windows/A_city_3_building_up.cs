/*
 * Shows the selected building's next level and starts the upgrade. SetItem fills the window in
 * three steps: the gains from BuildingStat, the missing prerequisites, then the price and time.
 * The button leads to StartUp, which asks Refusal again, takes the payment and only then starts
 * the work. A tap on a missing prerequisite leaves for that building, or for the building menu
 * when the city has none.
 */
namespace Spire.Game.City.Buildings.Windows;

/// <summary>A building's upgrade window: what the next level brings, what it needs and costs, and the button that starts it.</summary>
public sealed class A_city_3_building_up : LabelMsg
{
    public const string Url = "ui://A_city/3_building_up";

    public static A_city_3_building_up? inst => Screens.Open<A_city_3_building_up>();

    Building_T Row => _building_T ?? throw new InvalidOperationException("The upgrade window was opened without a building.");

    /// <summary>
    /// Only the main building waits for the main line; for other kinds the limit is not looked at.
    /// </summary>
    bool WaitsForMainLine => Row.key == Building_T_Util.key_主城 && Sys_Util.inst.GetOne().main < Row.main_limit;

    public static A_city_3_building_up GetObject() => Packages.Create<A_city_3_building_up>(Url);

    public override void SetTitle() => Child("Label_msg").SetVar("name", Row.name).SetVar("to", Row.lv + 1);

    public override void SetItem()
    {
        Icon = Row.imag;
        Child("text_from").SetVar("lv", Row.lv);
        Child("text_to").SetVar("lv", Row.lv + 1);
        ShowGains();
        SetFront();
        ShowCost();
    }

    void ShowGains()
    {
        // When no higher level is found the row is compared with itself, so the gains come out as
        // 0.
        var next = Building_T_Util.GetByKeyAndLevel(Row.key, Row.lv + 1) is { } row && row.lv > Row.lv ? row : Row;
        List("ListView_msg").Fill(BuildingStat.Of(Row.key), (line, stat) =>
        {
            // A time is shown in minutes and brings its own sign, so a wait shortened by 600
            // seconds reads -10分 without a plus.
            float value = stat.Value(Row), gain = stat.Value(next) - value;
            stat.Show(line, value, stat.IsTime ? $"{(int)gain / SpireUtil.SecondsPerMinute}分" : "+" + stat.Amount(gain));
        });
    }

    void SetFront()
    {
        var (missing, lines) = (Prerequisite.MissingFor(Row).ToList(), List("Listview_need"));
        // The window has a fixed set of lines; those beyond the missing prerequisites are hidden.
        for (int i = 0; i < lines.ChildCount; i++)
        {
            lines[i].Visible = i < missing.Count;
            if (i < missing.Count) ShowNeed((Component)lines[i], missing[i]);
        }
        // The GM switch keeps this page off even while prerequisites are missing.
        SetPage("canup", missing.Count > 0 && !GM.IsBuildUp());
        Child("text_limit").SetVar("num", Row.main_limit).Visible = WaitsForMainLine;
    }

    void ShowNeed(Component line, Prerequisite need)
    {
        var building = Building_T_Array.Require(need.Key);
        line.SetVar("name", building.name).SetVar("lv", need.Level).Icon = building.imag;
        line.OnTap("Button", () => GoTo(need.Key));
    }

    void ShowCost()
    {
        var button = Part("Button_res");
        // Gold goes first: a row with 500 gold and 3 rune stones costs gold only. Pay chooses in
        // the same order, so the price shown is the one taken.
        bool stones = Row.gold <= 0;
        bool lacking = stones ? Goods_Util.inst.GetGoodsNum(GoodsKey.RuneStone) < Row.rune_stone : User_Util.GetGold() < Row.gold;
        button.SetPage("control_res", stones);
        button.SetPage("short", lacking);
        button.Child("text_num").Text = Formats.Show(stones ? Row.rune_stone : Row.gold);
        button.OnClick.Set(StartUp);
        // Waiting for the builder or the main line, or short of rune stones, it looks unavailable and a tap still says why.
        // Short of gold it stays bright: its tap opens the way to more.
        button.Grayed = _buildItem?.build is { } build && Refusal(build) != null || stones && lacking;
        Child("text_time").Text = SpireUtil.GetTimeCn(Building_T_Util.GetUpdateTime(Row));
    }

    void GoTo(int key)
    {
        Dispose();
        if (A_Main_Build.Live.GetByKey(key) is not { } building)
        {
            Stage.Add(A_Main_1_building.GetObject());
            return;
        }
        // Clicking the icon from code takes the same path as a player's tap on the building.
        building.Child("icon").PerformClick();
        A_Main_Map.Live.GlideTo(building);
    }

    void StartUp()
    {
        if (_buildItem?.build is not { } build) return;
        // Asked again at the tap, since another upgrade may have begun after the window was
        // filled.
        if (Refusal(build) is { } refusal)
        {
            SpireUtil.ShowMsgTips(refusal);
            return;
        }
        // The work starts only if the payment went through.
        if (Pay()) UpLevel(build);
        GameScene.inst.PlaySound(Sound.BuildingUp);
    }

    /// <summary>
    /// The first reason that applies wins, so a building at its top level reports that even while
    /// another is being upgraded. Null means that nothing stands in the way.
    /// </summary>
    string? Refusal(Build build) =>
        build.level >= Building_T_Util.GetLevelMax(Row.key) ? "已达到当前等级上限"
        : Build_Util.inst.IsInUpdate() ? "有建筑在升级中"
        : WaitsForMainLine ? $"请先战胜主线第{Row.main_limit}波怪物"
        : null;

    /// <summary>
    /// A row with neither price yields false, so no upgrade starts from it.
    /// </summary>
    bool Pay() => Row.gold > 0 ? User_Util.ReduceGold(Row.gold) : Row.rune_stone > 0 && Goods_Util.inst.Reduce(GoodsKey.RuneStone, Row.rune_stone);

    void UpLevel(Build build)
    {
        Build_Util.inst.StartUp(build);
        // Runs the per-second updates of the layer and the city now, so that they need not wait
        // for the next tick.
        A_Main_Build.Live.InvokeSecond(0);
        GameScene.inst.GetCurrScene<A_Main>()?.InvokeSecond(0);
        Dispose();
    }
}
