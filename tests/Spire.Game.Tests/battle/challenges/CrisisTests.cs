/*
 * Drives the weekly crisis mode through its screen and checks what it stores. The waves won are
 * kept as the record's level, the repicks used as its count, and the chosen modifiers in a list of
 * their own, so a test that prepares a state has to set both. Preparation comes before OpenMode,
 * which starts from the city. Refused actions go through PressHidden, so they prove that the
 * button's code refuses them too.
 */
namespace Spire.Game.Tests.Battle.Challenges;

public sealed class CrisisTests : ChallengeTest
{
    const int Mode = BattleList_Util.key_塔洛危机, Waves = 10;

    static BattleList Crisis => Record(Mode);

    static Component View => GameScene.inst.GetCurrScene<C_11_batList_A02_WeiJi>()!.View;

    static int[] Picked => [.. BattleList_3_Skill_Util.inst.datas.Select(skill => skill.key)];

    [Fact]
    public void Each_wave_takes_one_more_modifier_picked_in_order_and_three_repicks_a_week()
    {
        EnterCity(defended: true);
        SetProgress(Mode, 2);
        OpenMode(Mode);
        PressHidden(Game.Get("Button_ref"));
        // Two waves won allow three modifiers. The second 5 is refused as a repeat and 7 as a
        // fourth, which leaves 5, 2, 9 numbered in the order they were picked.
        Choose(5, 5, 2, 9, 7);
        Assert.Equal([5, 2, 9], Picked);
        Assert.Equal(["1", "2", "3"], new[] { 5, 2, 9 }.Select(key => Game.TextOf($"Button_{key:00}/text_lv")));
        Assert.Equal(1, View.Page("control_01"));

        for (int repick = 1; repick <= 3; repick++)
        {
            Game.Tap("Button_ref");
            Assert.Empty(Picked);
            Assert.Equal($"重选({3 - repick})", Game.TextOf("Button_ref"));
            Choose(9);
            Assert.Equal("1", Game.TextOf("Button_09/text_lv"));
        }
        // With the third repick spent the button is out of reach, and a forced press must leave
        // the 9 in place.
        Assert.Equal(2, View.Page("control_02"));
        PressHidden(Game.Get("Button_ref"));
        Assert.Equal([9], Picked);
    }

    /// <summary>
    /// The wave to fight is won + 1 and needs as many modifiers: after 3 wins, 3 are too few and 4
    /// start it. After 10 wins the title stays at wave 10 and nothing starts.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0, false)]
    [InlineData(3, 4, 1, true)]
    [InlineData(Waves, Waves, 2, false)]
    public void A_wave_is_fought_with_one_modifier_more_than_the_waves_won_and_not_past_the_last(int won, int chosen, int page, bool starts)
    {
        EnterCity(defended: true);
        SetProgress(Mode, won);
        for (int key = 1; key <= chosen; key++) BattleList_3_Skill_Util.inst.Add(key);
        OpenMode(Mode);
        Assert.Equal($"第{Math.Min(won + 1, Waves)}波", Game.TextOf("text_bo"));
        Assert.Equal(page, View.Page("control_01"));
        if (starts) Game.Tap("Button");
        else PressHidden(Game.Get("Button"));
        Assert.Equal(starts, GameScene.IsCityBattleRunning);
    }

    [Fact]
    public void A_new_week_clears_the_waves_the_repicks_and_the_modifiers()
    {
        EnterCity(defended: true);
        SetProgress(Mode, 4, count: 2);
        for (int key = 1; key <= 4; key++) BattleList_3_Skill_Util.inst.Add(key);
        Game.Away(7 * SpireUtil.SecondsPerDay);
        OpenMode(Mode);
        Assert.Equal((0, 0), (Crisis.level, Crisis.count));
        Assert.Empty(Picked);
        Assert.Equal("第1波", Game.TextOf("text_bo"));
    }

    [Fact]
    public void A_won_wave_raises_the_level_and_pays_once_and_a_lost_one_leaves_it()
    {
        Saves.LateGame(Game);
        SetProgress(Mode, 0);
        var wave = Monster_list_T_Util.GetByType(BattleKind.Crisis)[0];
        int prize = Drop_index_T_Util.GetDropShow(wave.drop_id).Single(drop => drop.item_id == GoodsKey.Diamond).num_1;
        var (diamonds, mails) = (User_Util.GetDiamond(), Mail_Util.inst.datas.Count);
        OpenMode(Mode);
        Choose(1);
        Game.Tap("Button");

        Assert.True(FightToTheEnd());
        Assert.Equal((1, prize, mails + 1), (Crisis.level, User_Util.GetDiamond() - diamonds, Mail_Util.inst.datas.Count));

        OpenMode(Mode);
        // One new modifier is enough for the second wave, because modifier 1 is still picked from
        // the first.
        Choose(2);
        Game.Tap("Button");
        Game.Wait(3);
        Retreat();
        Assert.Equal((1, mails + 1), (Crisis.level, Mail_Util.inst.datas.Count));
    }
}
