/*
 * Exercises the panel in which soldiers are dragged onto the territory and whole layouts are
 * switched or recalled. Buildings and soldiers keep a separate position for each layout, and
 * layouts count from 1 while the items of the list count from 0, so item 1 shows layout 2. Most
 * tests open the panel, raise the privilege that unlocks the second layout, and then compare the
 * stored positions with what stands on the map.
 */
namespace Spire.Game.Tests.City.Army;

public sealed class LayoutTests : ArmyTest
{
    const int PanelTop = 480, LayoutFunction = 14, DragGroup = 7, DragStep = 4;

    static A_city_4_troops Panel => A_city_4_troops.inst!;

    static int Placed(int layout) => Defend_Util.inst.GetDatasByBuju(layout, Defend_Util.inst.datas).Count;

    static List<Build> Walls => Build_Util.inst.GetListByKey(Building_T_Util.key_围墙);

    [Fact]
    public void A_soldier_dragged_out_of_the_panel_stands_on_the_territory()
    {
        _ = Game;
        OpenFrom(Building_T_Util.key_主城, LayoutFunction);
        Assert.Null(Game.Find("Label_building_title"));
        Assert.True(GameScene.inst.GetCurrScene<A_Main>()!.is_out);
        int before = Placed(1);
        var button = Panel.List("Listview")[0];
        string left = Game.TextOf("Listview/0/text_num");

        Game.Drag(button, FreeCellInView());
        Assert.Equal(before + 1, Placed(1));
        Assert.Equal(before + 1, Game.OnMap<SoldierItem>(unit => unit.defend != null).Count);
        Assert.Equal((int.Parse(left) - 1).ToString(), Game.TextOf("Listview/0/text_num"));

        Game.Tap("Listview_title/2");
        Assert.Null(A_city_4_troops.inst);
        Game.Wait(1);
        Assert.False(GameScene.inst.GetCurrScene<A_Main>()!.is_out);
    }

    /// <summary>
    /// The guide is moved to this step only after the panel is open, and its screen must still be
    /// closed. The drop itself therefore has to advance the step from 4 to 5 and bring the guide
    /// up.
    /// </summary>
    [Fact]
    public void A_soldier_placed_at_the_guides_drag_step_moves_the_guide_on_with_no_hand_showing()
    {
        OpenPanel();
        var line = New_Util.inst.Get(GuideLine.Main)!;
        (line.group, line.step) = (DragGroup, DragStep);
        Assert.Null(Screens.Open<New_1_new>());

        Game.Drag(Panel.List("Listview")[0], FreeCellInView());

        Assert.Equal((DragGroup, DragStep + 1), (New_T_Util.GetNow(GuideLine.Main)!.group, New_T_Util.GetNow(GuideLine.Main)!.step));
        Assert.NotNull(Screens.Open<New_1_new>());
    }

    [Fact]
    public void A_locked_layout_refuses_and_a_new_one_starts_as_a_copy_that_recalls_alone()
    {
        OpenPanel();
        int placed = Placed(1);
        Game.Tap("Listview_buju/1");
        Assert.Contains($"特权达到{Vip_T_Util.GetLvByValue(VipPrivilege.Layouts, 2)!.lv}级，开启第2布局", Game.TipsShown);
        Assert.Equal((1, 0), (User_Util.Get_Buju(), Panel.List("Listview_buju").SelectedIndex));

        Money_Util.inst.SetVipValue(Vip_T_Util.max_value);
        Game.Tap("Listview_buju/1");
        Assert.Equal((2, placed), (User_Util.Get_Buju(), Placed(2)));
        Assert.All(Walls, wall => Assert.Equal(wall.GetGridXy(1), wall.GetGridXy(2)));

        Recall(item: 1);
        Assert.Equal((0, placed), (Placed(2), Placed(1)));
        Assert.Empty(Game.OnMap<SoldierItem>(unit => unit.defend != null));
        // Leaving layout 2 and coming back must not fill it again: the copy is made at its first
        // showing only, even if it has been emptied since.
        Game.Tap("Listview_buju/0");
        Game.Tap("Listview_buju/1");
        Assert.Equal(0, Placed(2));

        Game.Restart();
        Game.Wait(1.1);
        Assert.Equal((2, 0, placed), (User_Util.Get_Buju(), Placed(2), Placed(1)));
    }

    /// <summary>
    /// Cell (0, 0) is a real place, so it must not be taken for a sign that the layout was never
    /// set up. If it were, showing layout 2 again would copy layout 1 over it, moving the first
    /// building, placing the second and bringing the soldiers back.
    /// </summary>
    [Fact]
    public void A_layout_whose_first_building_stands_in_the_corner_cell_is_not_copied_over_when_shown_again()
    {
        OpenPanel();
        Money_Util.inst.SetVipValue(Vip_T_Util.max_value);
        Game.Tap("Listview_buju/1");
        var (first, second) = (Build_Util.inst.GetDatas()[0], Build_Util.inst.GetDatas()[1]);
        first.SetGridXy(new Cell(0, 0));
        second.SetGridXy(new Cell(Build.Unplaced, Build.Unplaced));
        Recall(item: 1);

        Game.Tap("Listview_buju/0");
        Game.Tap("Listview_buju/1");

        Assert.Equal((new Cell(0, 0), false, 0), (first.GetGridXy(), second.IsPlaced(), Placed(2)));
    }

    /// <summary>
    /// Visiting layout 2 first gives it positions of its own, which the recall in layout 1 must not
    /// touch. The upgrade starts before the walls are taken up and must finish on time without a
    /// wall on the map.
    /// </summary>
    [Fact]
    public void Recalled_walls_leave_the_other_layouts_and_still_finish_their_upgrade()
    {
        OpenPanel();
        Money_Util.inst.SetVipValue(Vip_T_Util.max_value);
        Game.Tap("Listview_buju/1");
        Game.Tap("Listview_buju/0");
        var wall = Walls[0];
        Build_Util.inst.StartUp(wall);
        int level = wall.level;

        Recall(item: 0);
        Assert.All(Walls, one => Assert.False(one.IsPlaced()));
        Assert.All(Walls, one => Assert.True(one.GetGridXy(2).X >= 0));
        Assert.Equal(0, Placed(1));
        Assert.Empty(Game.OnMap<BuildItem>(building => building.IsWall));

        Pass(Building_T_Util.GetUpdateTime(Build_Util.RowOf(wall)) + 1);
        Assert.False(Build_Util.inst.IsInUpdate());
        Assert.Equal(level + 1, Sys_Util.inst.GetWeiLevel());
    }

    void OpenPanel()
    {
        _ = Game;
        Game.Tap("Button_defense");
        Game.Wait(0.3);
    }

    /// <summary>
    /// Works on the layout being shown. Item 0 takes up walls as well as soldiers, while item 1
    /// takes the soldiers and leaves buildings where they are.
    /// </summary>
    void Recall(int item)
    {
        Game.Tap($"Listview_title/{item}");
        Game.Tap("Button_yes");
        Game.Wait(0.3);
    }

    /// <summary>
    /// Returns the middle of a free cell where a drop really lands on the map: above the panel, on
    /// the screen, and with nothing else on top. The hit test is needed because a button over the
    /// map would catch the pointer instead. Finding no such cell throws, so that a bad view is not
    /// mistaken for a failed drag.
    /// </summary>
    static Vector2 FreeCellInView()
    {
        var map = A_Main_Map.Live.map;
        foreach (var cell in A_Main_Build.Live.lings.Keys)
        {
            if (A_Main_Soldier.inst!.IsOnOther(cell)) continue;
            var point = map.LocalToRoot(cell + SpireUtil.wei_vec2 / 2);
            if (point.Y < PanelTop && Stage.Root.Box.Contains(point.X, point.Y) && Stage.HitTest(point)?.IsInside(map) == true) return point;
        }
        throw new InvalidOperationException("No free tile of the territory is in view.");
    }
}
