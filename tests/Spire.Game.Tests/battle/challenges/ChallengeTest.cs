using Spire.Game.Tests.City;

namespace Spire.Game.Tests.Battle.Challenges;

/// <summary>A test of the challenge modes, which are entered from the city as a player does.</summary>
public abstract class ChallengeTest : MapTest
{
    const double CoarseFrame = 0.1;
    const int BattlesButton = 3;

    Component Popup => Game.FindUrl("ui://C_11_batList/Label_skill_msg")!;

    protected static BattleList Record(int mode) => BattleList_Util.inst.Require(mode);

    /// <summary>From the city, through the hub.</summary>
    protected void OpenMode(int mode)
    {
        Game.Tap($"Node_title/Listview/{BattlesButton}");
        Game.Tap($"Listview/{mode - 1}");
        Game.Wait(0.3);
    }

    /// <summary>Starts the period's progress anew, then sets it.</summary>
    protected static void SetProgress(int mode, int level, int count = 0)
    {
        var record = Record(mode);
        BattleList_Util.inst.Reset(record);
        BattleList_Util.inst.SetLevel(record, level);
        for (int i = 0; i < count; i++) BattleList_Util.inst.AddCount(record);
    }

    /// <summary>Plays on until the city is at peace again and the field has been cleared. True when the battle was won.</summary>
    protected bool FightToTheEnd(double most = 3600)
    {
        Game.WaitUntil(() => !GameScene.IsCityBattleRunning, most, CoarseFrame);
        bool won = Game.FindUrl(BattleBanner.Url)?.Page("won") == 1;
        Game.Wait(2, CoarseFrame);
        return won;
    }

    /// <summary>A press that the layout keeps from the finger, to show that the code refuses it as well.</summary>
    protected void PressHidden(Node button)
    {
        Assert.Null(Driver.PointOn(button));
        button.PerformClick();
        Game.Frame();
    }

    /// <summary>Gives up the battle through the HUD.</summary>
    protected void Retreat()
    {
        Game.Tap("Button_over");
        Game.Tap("Button_yes");
        Game.Wait(2, CoarseFrame);
    }

    /// <summary>Opens each modifier and presses its choice; one that may not be chosen is pressed past the layout, and closes.</summary>
    protected void Choose(params int[] keys)
    {
        foreach (int key in keys)
        {
            Game.Tap($"Button_{key:00}");
            Game.Wait(0.3);
            var choose = Popup.Child("Button");
            if (Popup.Page("control") == 0) Game.Tap(choose);
            else PressHidden(choose);
        }
    }
}
