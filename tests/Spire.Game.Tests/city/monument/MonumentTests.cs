/*
 * Checks when glory is charged for a monument battle: the tests grant a score, press the challenge
 * button and compare battle type and remaining score.
 */
namespace Spire.Game.Tests.City.Monument;

public sealed class MonumentTests : MapTest
{
    static int Need => Monster_list_T_Util.GetByTypeAndLevel(BattleKind.Monument, 1)!.glory;

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, false)]
    public void Glory_is_spent_only_on_a_battle_that_starts(bool defended, int missing, bool starts)
    {
        EnterCity(defended);
        // With missing = 1 the score is one short of the price, the nearest refusal; with 0 it
        // pays for exactly one battle.
        ShengBei_Util.inst.AddScore(Need - missing);
        Challenge();

        Assert.Equal(starts ? BattleKind.Monument : BattleScene.Peace, BattleType);
        Assert.Equal(starts ? 0 : Need - missing, ShengBei_Util.inst.GetOne().score);
    }

    [Fact]
    public void A_running_battle_leaves_the_glory_and_the_window()
    {
        EnterCity(defended: true);
        // Glory for two battles, so the second challenge cannot fail for lack of it.
        ShengBei_Util.inst.AddScore(2 * Need);
        Challenge();
        Game.Wait(3);
        Challenge();

        Assert.Contains("已经在战斗中", Game.TipsShown);
        Assert.NotNull(Screens.Open<A_city_6_ShengBei>());
        Assert.Equal(Need, ShengBei_Util.inst.GetOne().score);
    }

    void Challenge()
    {
        var window = Stage.Add(A_city_6_ShengBei.GetObject());
        Game.Wait(0.3);
        Game.Tap(window.Child("Button").CenterInRoot());
    }
}
