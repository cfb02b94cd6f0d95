/*
 * Checks the wait between main-line waves: no start during the countdown, one call when it ends,
 * then a battle.
 */
namespace Spire.Game.Tests.City.Hud;

public sealed class MainLineTests : MapTest
{
    [Fact]
    public void After_a_win_the_next_wave_counts_down_cannot_be_started_and_then_calls_once()
    {
        EnterCity(defended: true);
        // Moves past the waves that have no waiting time, as those would show no countdown.
        for (int main = 1; Monster_list_T_Util.GetNextMainBattle()!.time == 0; main++) Sys_Util.inst.SetMain(main);
        var wave = Monster_list_T_Util.GetNextMainBattle()!;
        Sys_Util.inst.SetMainTime(SpireUtil.GetTime());
        Game.Wait(1.1);
        var button = (Component)Game.Get("Button_main_monster");

        Assert.Equal((0, false), (button.Page("control"), Game.Find("node_mons") != null));
        Game.Tap(button);
        Assert.Null(Game.Find("Button_confirm"));
        Game.Tap("Button_close");

        // Slightly longer than the wave's wait, so the countdown has surely ended.
        Game.Wait(wave.time + 1.1);
        Assert.Equal(1, button.Page("control"));
        Game.Tap("node_mons");
        Game.Wait(2);
        Assert.Null(Game.Find("node_mons"));

        Game.Tap(button);
        Game.Tap("Button_confirm");
        Assert.Equal(BattleKind.MainLine, BattleType);
    }
}
