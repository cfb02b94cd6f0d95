namespace Spire.Game.Tests.City;

/// <summary>A test of the things that wait on the city map.</summary>
public abstract class MapTest : GameTest
{
    protected const string NobodyReady = "至少需要一个英雄，一个士兵或者一个防御塔上阵";

    protected static int BattleType => A_Main_Battle.inst!.GetBattleType();

    protected static int DailyCount(int kind) => DailyTask_Util.inst.GetValues().GetValueOrDefault(kind);

    /// <summary>Leaves the city with the main building alone, and a spire if it is to be defended.</summary>
    protected void EnterCity(bool defended, int level = 1)
    {
        _ = Game;
        Defend_Util.inst.DeleteAll();
        Build_Util.inst.DeleteAll();
        Saves.Place(Building_T_Util.key_主城, new(6, 4), level);
        if (defended) Saves.Place(Building_T_Util.key_箭塔, new(10, 4));
        Reenter();
    }

    protected void Reenter()
    {
        A_Main.StartScene();
        Game.Wait(1.1);
    }

    /// <summary>Moves the clock on and lets the second's jobs run.</summary>
    protected void Pass(int seconds)
    {
        Game.Away(seconds);
        Game.Wait(1.1);
    }

    /// <summary>Says yes to the question and sits through the video.</summary>
    protected void WatchAd()
    {
        Game.Tap("Button_yes");
        Game.Tap("Button_get");
        Game.Wait(0.1);
    }
}
