/*
 * Photographs the hero line: its level list, reward, exchange and battles. HeroLine.Open sets the
 * number of levels won and shows the list, so each part starts from a known progress. Battle
 * leaves its fight early through a button, while Victory plays the first level to the end.
 */
namespace Spire.Playtest.Tour;

sealed class HeroLineTour : Chapter
{
    const int LevelsWon = 12;

    protected override void Walk()
    {
        Saves.LateGame(Game);
        HeroLine.Open(Game, LevelsWon);
        Shot("C_11_batList.A03_hero_01");
        Game.Tap("Button_reward");
        Shot("C_11_batList.A03_hero_01.reward", settle: 1.5);
        // Opens the same progress with no reward due, to show the list after collection.
        HeroLine.Open(Game, LevelsWon, rewardDue: false);
        Shot("C_11_batList.A03_hero_01.taken");
        Exchange();
        Battle();
        Victory();
        HeroLine.Open(Game, Monster_list_T_Util.GetByType(BattleKind.HeroLine).Count);
        Shot("C_11_batList.A03_hero_01.top");
    }

    void Exchange()
    {
        Game.Tap("Button_exchange");
        Shot("C_11_batList.Label_exchange_hero");
        Game.Tap("Listview/1/Button");
        Game.Tap("Listview/4/Button");
        Shot("C_11_batList.Label_exchange_hero.bought");
        Game.Tap("Label_msg/Button_close");
    }

    // The first level falls to a late game's heroes in well under a minute.
    void Victory()
    {
        HeroLine.Open(Game, 0);
        Game.Tap("Listview/0/Button");
        Game.Wait(1.5);
        // Two heroes go out, on lanes 1 and 2, taken from index 0 both times.
        for (int lane = 1; lane <= 2; lane++) HeroLine.Drop(Game, 0, lane);
        // The return to the level list marks the end of the fight. The wait is limited to 120,
        // with frames of 0.1 to get through it in fewer steps.
        Game.WaitUntil(() => GameScene.inst.GetCurr() is C_11_batList_A03_hero_01, most: 120, frame: 0.1);
        Shot("C_11_batList.A03_hero_01.won", settle: 0.8);
    }

    void Battle()
    {
        Game.Tap("Listview/0/Button");
        Game.Wait(1.5);
        Shot("C_11_batList.A03_hero");
        // Fills lanes 1 to 3 before the long settle, so the picture shows a fight under way.
        for (int i = 0; i < 3; i++) HeroLine.Drop(Game, 0, lane: i + 1);
        Shot("C_11_batList.A03_hero.fighting", settle: 9);
        Game.Tap("Button_over");
        Game.Wait(1.5);
    }
}
