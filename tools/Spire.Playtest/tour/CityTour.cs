/*
 * Photographs the main city view, its building menus and the upgrade panels, first in a new city
 * and then in a late-game one. Most states are reached by tapping as a player would, with Home
 * putting the city back between them. A few are set up directly, by moving the map's scroller,
 * changing the gold production or shifting a building. The order matters, since an upgrade started
 * for one picture is what the next one depends on.
 */
using static Spire.Rules.Config.Buildings.Building_T_Util;

namespace Spire.Playtest.Tour;

sealed class CityTour : Chapter
{
    static A_Main_Build Buildings => A_Main_Build.Live;

    protected override void Walk()
    {
        NewCity();
        Saves.LateGame(Game);
        GrownCity();
    }

    void NewCity()
    {
        Shot("A_Main.0_main.new");
        Game.Tap("Button_building");
        Shot("A_Main.1_building.new");
        // The building list is asked for the tower's index, so the tap holds when the order of the
        // list changes.
        Game.Tap(A_Main_1_building.inst!.list[A_Main_1_building.inst.GetBuild(key_箭塔)]);
        Shot("A_Main.0_main.placing");
        // Drags the new building onto the main building, where it cannot stand, to show the
        // blocked state.
        Game.Drag(A_Main_Map.Live.touching!, Buildings.GetSpireCenter()!.CenterInRoot());
        Shot("A_Main.0_main.blocked");
        Game.Tap("Button_wrong");
        Game.Wait(0.4);
        // Selected low on the screen, the main building comes up so that its name clears the action bar.
        var keep = Buildings.GetSpireCenter()!;
        // Centres the building across the view and puts its foot on the lower edge. With its
        // centre at x 1000, its bottom at y 900 and a view of 600 by 400, the scroller goes to
        // (700, 500).
        A_Main_Map.Live.Scroller.Position = new(keep.Center.X - A_Main_Map.Live.list.Width / 2, keep.Footprint.Bottom - A_Main_Map.Live.list.Height);
        Game.Tap(keep.Child("icon"));
        Shot("A_Main.Label_building_title.low", settle: 1);
        Home();
        Game.Tap("Button_main_monster");
        Shot("A_Main.Label_mons_msg");
        Game.Tap("Button_close");
        Open(key_兵营, function: 1);
        Shot("A_city.3_building_up.needs");
        Game.Tap("Listview_need/0/Button");
        Shot("A_Main.Label_building_title", settle: 1);
        Game.Tap("Label_building_title/Listview/1");
        Shot("A_city.3_building_up.waits");
        Home();
    }

    void GrownCity()
    {
        // The rate is set before the two minutes away, so that the time away counts with it.
        User_Util.SetGoldProduction(SpireUtil.SecondsPerHour);
        Game.Away(2 * SpireUtil.SecondsPerMinute);
        Sys_Util.inst.SetMainTime(SpireUtil.GetTime());
        Shot("A_Main.0_main.late", settle: 1);
        ShowTavernOverBattles();
        Game.Tap("Button_main_monster");
        Shot("A_Main.Label_mons_msg.waiting");
        Game.Tap("Button_close");
        Game.Tap("Button_power");
        Shot("A_Main.5_msg");
        Home();
        Game.Tap("Button_building");
        Shot("A_Main.1_building.late");
        Home();
        Open(key_箭塔, function: 0);
        Shot("A_city.2_building_mgs");
        Home();
        Open(key_酒馆, function: 1);
        Shot("A_city.3_building_up");
        // Starts the tavern's upgrade, which must still be running when the farm's panel is opened
        // below for the busy picture.
        Game.Tap("Button_res");
        Shot("A_Main.0_main.upgrading");
        Home();
        Open(key_农场, function: 1);
        Shot("A_city.3_building_up.busy");
        Home();
        Driver.ScrollTo(Buildings.GetByKey(key_金矿)!);
        Shot("A_Main.0_main.mines");
        // Range is the furthest scroll position, so this shows the far corner of the map.
        A_Main_Map.Live.Scroller.Position = A_Main_Map.Live.Scroller.Range;
        Shot("A_Main.0_main.corner");
    }

    // The tavern's free chest standing on the battles button, where it read as the button's name, makes way. The map cannot
    // scroll this tavern so low, so the picture moves the tavern, until the city is entered again.
    void ShowTavernOverBattles()
    {
        var tavern = Buildings.GetByKey(key_酒馆)!;
        var word = tavern.Child("Button_tip");
        Driver.ScrollTo(word);
        Game.Wait(0.1);
        var (box, battles) = (word.BoundsInRoot(), GameScene.inst.GetCurr()!.View.Part("Node_title").List("Listview")[3].BoundsInRoot());
        // Lines up the middles and sets the bottom of the word on the top of the button. A word
        // with middle 300 and bottom 420, against a button with middle 500 and top 600, moves the
        // tavern by (200, 180).
        tavern.Position += new Vector2(battles.MidX - box.MidX, battles.Top - box.Bottom);
        Shot("A_Main.0_main.tavern_over_battles");
    }

    /// <summary>
    /// Selects a building that must exist in the city and taps an entry of its title. In this tour
    /// 1 opens the upgrade panel and 0 the tower's details.
    /// </summary>
    void Open(int building, int function)
    {
        Driver.ScrollTo(Buildings.GetByKey(building)!);
        Game.Tap(Buildings.GetByKey(building)!);
        Game.Wait(0.3);
        Game.Tap($"Label_building_title/Listview/{function}");
    }
}
