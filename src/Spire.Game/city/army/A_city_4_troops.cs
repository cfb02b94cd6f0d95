/*
 * Lets the player choose a troop layout, see which soldiers are still free in it and take back
 * what stands there. Building the panel slides the city menus out, and removing it asks for them
 * back. Stored layout numbers count from 1 and list rows from 0, so each crossing between them
 * adds or subtracts one. A switch stores the new number before it restarts the scenes and refills
 * the list.
 */
namespace Spire.Game.City.Army;

/// <summary>The troop layout panel: soldiers still to place, the four layouts, and recalling what stands in the shown one.</summary>
public sealed class A_city_4_troops : XX_Component
{
    public const string Url = "ui://A_city/4_troops";
    public const string SoldierUrl = "ui://A_fight/Button_soldier";

    const int HelpKey = 104;
    const int FirstLockedLayout = 2;

    /// <summary>
    /// The order must match the rows of Listview_title, since a tapped row's index is cast to this
    /// type; a row beyond the two recalls closes the panel.
    /// </summary>
    enum TitleButton { RecallAll, RecallSoldiers, Close }

    ListView _list = null!;
    ListView list_buju = null!;

    public static A_city_4_troops? inst => Screens.Open<A_city_4_troops>();

    public static A_city_4_troops GetObject() => Packages.Create<A_city_4_troops>(Url);

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        (_list, list_buju) = (List("Listview"), List("Listview_buju"));
        // A_Main.ShowIn does nothing while this panel is open, so it is called on removal and not
        // on the tap that closes.
        OnRemoved.Add(() => GameScene.inst.GetCurrScene<A_Main>()?.ShowIn());
        OnAdded.Add(() => InvokeSecond(0));
        GameScene.inst.GetCurrScene<A_Main_Map>()?.SetTouching(null);
        GameScene.inst.GetCurrScene<A_Main>()?.ShowOut();
        Help_T_Util.ShowHelp(this, HelpKey);
        SetItem();
        list_buju.OnItemClick.Set(click => SwitchTo(list_buju.ItemIndexOf((Node)click.Data!) + 1));
        list_buju.SelectedIndex = User_Util.Get_Buju() - 1;
    }

    public void SetItem()
    {
        SetList();
        List("Listview_title").OnItemClick.Set(click => OnTitle((TitleButton)List("Listview_title").ItemIndexOf((Node)click.Data!)));
    }

    /// <summary>One button for each kind that has soldiers left to place in the shown layout.</summary>
    public void SetList()
    {
        _list.ReturnAllToPool();
        foreach (var troop in Troop_Util.inst.GetDatas())
        {
            // 10 owned and 4 placed give a button for 6; with all 10 placed the kind gets no
            // button.
            int free = troop.num - Defend_Util.inst.GetCount(troop.key);
            if (free > 0) _list.AddFromPool<A_fight_Button_soldier>(SoldierUrl).SetItem(troop, free);
        }
        Child("node_empty").Visible = _list.ChildCount == 0;
    }

    public void InvokeSecond(float time)
    {
        Child("Label_pop").Text = $"{Formats.Show(CityStats.人口_部署())}/{Formats.Show(CityStats.人口上限())}";
        Child("text_total_num").SetVar("num", Troop_Util.inst.GetPopSum());
        // Layout 2 is row 1; the first layout has no lock to update. An empty refusal shows the
        // lock as well, because only null means open.
        for (int layout = FirstLockedLayout; layout <= list_buju.ChildCount; layout++)
            ((Component)list_buju[layout - 1]).Child("lock").Visible = LayoutRefusal(layout) != null;
    }

    public void 回收城墙()
    {
        if (A_Main_Soldier.inst is { } soldiers)
        {
            soldiers.ClearTeam(true);
            soldiers.Start();
        }
        // The walls keep their records and lose only their cell. The build scene starts again
        // after the loop, once all the cells are changed.
        foreach (var wall in Build_Util.inst.GetListByKey(Building_T_Util.key_围墙).Where(wall => wall.IsPlaced()))
            wall.SetGridXy(new Cell(Build.Unplaced, Build.Unplaced));
        GameScene.inst.GetCurrScene<A_Main_Build>()?.Start();
    }

    public void 回收士兵()
    {
        // The stored placements go first, because SetList subtracts them from the owned numbers;
        // refilled earlier, the list would still count these soldiers as placed.
        Defend_Util.inst.ClearBuju();
        A_Main_Soldier.inst?.ClearTeam(false);
        SetList();
        InvokeSecond(0);
    }

    void OnTitle(TitleButton button)
    {
        // At this step of the main guide the title buttons do nothing, Close included.
        if (New_T_Util.GetNow(GuideLine.Main) is { group: 7, step: 4 }) return;
        switch (button)
        {
            case TitleButton.RecallAll:
                SpireUtil.ShowComfirmWindow("回收士兵和城墙", "是否回收士兵和城墙", () =>
                {
                    回收城墙();
                    回收士兵();
                });
                break;
            case TitleButton.RecallSoldiers:
                SpireUtil.ShowComfirmWindow("回收士兵", "是否回收士兵", 回收士兵);
                break;
            default:
                Dispose();
                break;
        }
    }

    void SwitchTo(int layout)
    {
        if (layout >= FirstLockedLayout && LayoutRefusal(layout) is { } refusal)
        {
            if (refusal != "") SpireUtil.ShowMsgTips(refusal);
            // Puts the selection back on the layout in use, since the tapped one stays closed.
            list_buju.SelectedIndex = User_Util.Get_Buju() - 1;
            return;
        }
        int old = User_Util.Get_Buju();
        list_buju.SelectedIndex = layout - 1;
        if (layout == old) return;
        User_Util.Set_Buju(layout);
        // The old number was kept because the stored one has already changed. Soldiers are copied
        // only when the copy of the buildings returns true.
        if (Build_Util.inst.CopyBuju(old)) Defend_Util.inst.CopyBuju(old);
        GameScene.inst.GetCurrScene<A_Main_Build>()?.Start();
        if (A_Main_Soldier.inst is { } soldiers)
        {
            soldiers.ClearTeam(false);
            soldiers.Start();
        }
        Obstacle_Util.CreateObsMap();
        SetList();
        InvokeSecond(0);
    }

    /// <summary>Null when the player may use the layout; empty when no VIP level opens it at all.</summary>
    static string? LayoutRefusal(int layout)
    {
        // If level 5 opens layout 3, a player at level 4 gets the message and one at level 5 gets
        // null.
        if (Vip_T_Util.GetLvByValue(VipPrivilege.Layouts, layout) is not { } opening) return "";
        return User_Util.GetVip().lv < opening.lv ? Formats.Fill("特权达到{0:0}级，开启第{1:0}布局", opening.lv, layout) : null;
    }
}
