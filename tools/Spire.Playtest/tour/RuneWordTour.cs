/*
 * Photographs the rune word screen of a newly placed 符碑, with a shut page and a closed slot, then
 * reopens it on the late-game save to refresh and lock a slot.
 */
using static Spire.Rules.Config.Buildings.Building_T_Util;

namespace Spire.Playtest.Tour;

sealed class RuneWordTour : Chapter
{
    protected override void Walk()
    {
        Saves.Place(key_符碑, new(5, 3));
        Home();
        Open();
        Shot("C05_pray.0_pray.new");
        Game.Tap("Listview_choose/2");
        Shot("C05_pray.0_pray.page_shut");
        Game.Tap("node_rune/Listview/3");
        Shot("C05_pray.0_pray.closed_slot");
        Home();

        Saves.LateGame(Game);
        Open();
        Game.Tap("node_rune/Listview/2");
        Game.Tap("node_msg/Button");
        Shot("C05_pray.0_pray.refresh", settle: 0.2);
        Game.Tap("node_msg/Button_lock");
        Shot("C05_pray.0_pray.locked");
        Game.Tap("Listview_choose/2");
        Shot("C05_pray.0_pray.page_3");
    }

    /// <summary>
    /// The building must already stand on the map, as its lookup is taken as non-null; hence
    /// Saves.Place before the first call.
    /// </summary>
    void Open() => Game.OpenFunction(A_Main_Build.Live.GetByKey(key_符碑)!, "符语");
}
