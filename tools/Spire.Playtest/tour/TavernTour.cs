/*
 * Photographs the tavern before it is built, then on the late-game save with two free boxes
 * opened. The first opening is caught midway by a short settle, the second after a longer one.
 */
namespace Spire.Playtest.Tour;

sealed class TavernTour : Chapter
{
    protected override void Walk()
    {
        GameScene.inst.LoadScene<C_07_pub>();
        Shot("C_07_pub.0_pub.unbuilt");

        Saves.LateGame(Game);
        GameScene.inst.LoadScene<C_07_pub>();
        Shot("C_07_pub.0_pub.free");
        Game.Tap("Listview_box/0/Button_free");
        Shot("C_07_pub.1_reward_show.opening", settle: 1.05);
        Game.Tap("Button_close");
        Game.Tap("Listview_box/2/Button_free");
        Shot("C_07_pub.1_reward_show", settle: 2.5);
        Game.Tap("Button_01");
        Shot("C_07_pub.0_pub");
    }
}
