/*
 * Walks between the city, the hub and the mode screens by tapping, and checks the type of the
 * current scene after each step. Screen asks GameScene anew on each use, so it follows every
 * change.
 */
namespace Spire.Game.Tests.Battle.Challenges;

public sealed class HubTests : ChallengeTest
{
    static BaseScene? Screen => GameScene.inst.GetCurr();

    [Fact]
    public void The_open_modes_are_entered_from_the_city_and_lead_back_to_the_hub_and_the_city()
    {
        EnterCity(defended: false);
        (int, Type)[] modes =
        [
            (BattleList_Util.key_英雄防线, typeof(C_11_batList_A03_hero_01)),
            (BattleList_Util.key_蝇族入侵, typeof(C_11_batList_A01_YinZuRuQin)),
            (BattleList_Util.key_塔洛危机, typeof(C_11_batList_A02_WeiJi)),
        ];
        // Each pass has to end in the city, because OpenMode begins with a button there. The first
        // close leads to the hub and the second to the city.
        foreach (var (mode, screen) in modes)
        {
            OpenMode(mode);
            Assert.IsType(screen, Screen);
            Game.Tap("Button_close");
            Assert.IsType<C_11_batList_A00_batList>(Screen);
            Game.Tap("Button_close");
            Assert.IsType<A_Main>(Screen);
            Game.Wait(1.1);
        }
    }

    [Fact]
    public void A_mode_that_is_not_open_says_so_and_its_card_does_nothing()
    {
        EnterCity(defended: false);
        OpenMode(BattleList_Util.key_战斗演戏);
        Assert.IsType<C_11_batList_A00_batList>(Screen);
        Assert.Equal("敬请期待", Game.TextOf("Listview/3/text_time_02"));
        Assert.Null(Game.Find("Listview/2/text_time_02"));
    }

    [Fact]
    public void The_bare_challenge_screen_leads_to_the_city()
    {
        // The value is dropped: Game is read only for its effect, before GameScene is used
        // directly.
        _ = Game;
        GameScene.inst.LoadScene<BatList>();
        Game.Tap("n1");
        Assert.IsType<A_Main>(Screen);
    }
}
