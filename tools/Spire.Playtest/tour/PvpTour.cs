/*
 * Photographs the raid approach screen for one rival on a new save and another after the late-game
 * save, then takes the second into a fight: hero dragged ashore, troops tapped out at four
 * beachhead points, and everyone sent.
 */
namespace Spire.Playtest.Tour;

sealed class PvpTour : Chapter
{
    protected override void Walk()
    {
        Raids.Approach(Game, "RIVAL00802");
        Shot("A_fight.0_fight_pvp.new_player");
        Home();
        Saves.LateGame(Game);
        Raids.Approach(Game, "RIVAL02403");
        Shot("A_fight.0_fight_pvp");
        Raids.StartFight(Game);
        Game.Drag(Game.Get("Listview_hero/0"), Raids.Beachhead());
        Game.Tap("Listview_troops/1");
        for (int i = 0; i < 4; i++) Game.Tap(Raids.Beachhead(i));
        Shot("A_fight.0_fight_pvp.landing");
        Raids.SendEveryone(Game);
        Shot("A_fight.0_fight_pvp.fighting", settle: 8);
    }
}
