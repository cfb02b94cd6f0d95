/*
 * Photographs troop training, research and the defence layout, first in a new city and then in a
 * late-game one. Saves.LateGame stands between the two halves, so the pictures of the new city
 * must come before it. Where a list needs a state that play would take long to reach, the code
 * writes to the troop, research or training data and then opens or redraws the screen. Home clears
 * the way back to the city between screens.
 */
using static Spire.Rules.Config.Buildings.Building_T_Util;

namespace Spire.Playtest.Tour;

sealed class ArmyTour : Chapter
{
    /// <summary>
    /// Indexes into the function list of a selected building's title, used by Open.
    /// </summary>
    const int TrainFunction = 2, ResearchFunction = 2;

    static A_Main_Build Buildings => A_Main_Build.Live;

    protected override void Walk()
    {
        NewCity();
        Saves.LateGame(Game);
        GrownCity();
    }

    void NewCity()
    {
        Game.Tap("Button_defense");
        Shot("A_city.4_troops.new");
        ShowAllPlaced();
        Shot("A_city.4_troops.all_placed");
        Game.Tap("Listview_title/2");
        Open(key_兵营, TrainFunction);
        Shot("C01_train.0_train.new");
        Game.Tap("Listview_troops/0/icon");
        Game.Tap("Listview_troops/0/icon");
        Shot("C01_train.0_train.training");
        Game.Tap("Listview_troops/0/Button");
        Shot("C01_train.1_troop_msg.new");
        Home();
        Stage.Add(C03_research_0_research.GetObject());
        Shot("C03_research.0_research.new");
        Home();
    }

    void GrownCity()
    {
        foreach (var kind in Troops_T_Util.mklist.Take(4)) TroopMaking_1_Util.inst.Add(kind.key);
        // The first kind goes in a second time, after one round of the first four, so five
        // additions are made in all.
        TroopMaking_1_Util.inst.Add(Troops_T_Util.mklist[0].key);
        Open(key_兵营, TrainFunction);
        Game.Wait(3);
        Shot("C01_train.0_train.late");
        Game.Tap("Listview_troops/9/Button");
        Shot("C01_train.1_troop_msg.late");
        Home();

        var shieldGuard = Troops_T_Util.mklist[3].key;
        // The level is set and stored before the research screen opens, so the list shows level 5
        // for the kind that is then tapped at index 3.
        var record = Research_Util.inst.Get(shieldGuard)!;
        record.lv = 5;
        Research_Util.inst.Update(record);
        Open(key_研究所, ResearchFunction);
        Shot("C03_research.0_research.idle");
        Game.Tap("Listview_troops/3");
        Shot("C03_research.1_troop_msg");
        Game.Tap("Button");
        Shot("C03_research.0_research.running");
        Home();

        Game.Tap("Button_defense");
        Shot("A_city.4_troops.late");
        Game.Tap("Listview_buju/1");
        Shot("A_city.4_troops.layout2");
        Game.Tap("Listview_title/1");
        Shot("A_city.4_troops.recall");
        Game.Tap("Button_yes");
        Shot("A_city.4_troops.recalled");
    }

    /// <summary>
    /// Borrows the owned number for one redraw: with 10 owned and 4 placed, num is 4 while SetList
    /// runs and 10 again afterwards. The list is not redrawn after the restore, so the picture
    /// keeps the borrowed state. The defence screen must be open, as inst is used without a check.
    /// </summary>
    static void ShowAllPlaced()
    {
        var troop = Troop_Util.inst.GetDatas()[0];
        int owned = troop.num;
        troop.num = Defend_Util.inst.GetCount(troop.key);
        A_city_4_troops.inst!.SetList();
        troop.num = owned;
    }

    /// <summary>
    /// The building must exist in the city. It is scrolled into view before the tap, and the pause
    /// lets its title open before the function is tapped.
    /// </summary>
    void Open(int building, int function)
    {
        Driver.ScrollTo(Buildings.GetByKey(building)!);
        Game.Tap(Buildings.GetByKey(building)!);
        Game.Wait(0.3);
        Game.Tap($"Label_building_title/Listview/{function}");
    }
}
