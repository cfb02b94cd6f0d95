/*
 * Plays the daily invasion from choosing a difficulty to the reward, and checks the record, the
 * purse, the mails and the tips. The record's level is the chosen difficulty, with 0 for none, and
 * its count is the attempts spent today. The tests set these directly or through the screen, then
 * start a battle with the same button a player uses.
 */
namespace Spire.Game.Tests.Battle.Challenges;

public sealed class InvasionTests : ChallengeTest
{
    const int Mode = BattleList_Util.key_蝇族入侵;

    static BattleList Invasion => Record(Mode);

    static int PerDay => Battle_list_T_Array.Require(Mode).value;

    static int Wings => Goods_Util.inst.GetGoodsNum(GoodsKey.FlyWing);

    /// <summary>
    /// Levels count from 1 and the list from 0, so level 0 has no row here.
    /// </summary>
    static Monster_list_T Difficulty(int level) => Monster_list_T_Util.GetByType(BattleKind.Invasion)[level - 1];

    /// <summary>
    /// Without a difficulty the button cannot be reached and is pressed by force. Without defenders
    /// it can be tapped, but it only shows a tip and spends nothing.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(1, false, false)]
    [InlineData(0, true, false)]
    public void An_attempt_is_spent_only_on_a_battle_that_starts(int level, bool defended, bool starts)
    {
        EnterCity(defended);
        SetProgress(Mode, level);
        OpenMode(Mode);
        if (level == 0) PressHidden(Game.Get("Button"));
        else Game.Tap("Button");

        Assert.Equal(starts, GameScene.IsCityBattleRunning);
        Assert.Equal(starts ? 1 : 0, Invasion.count);
        Assert.Equal(level == 1 && !defended, Game.TipsShown.Contains(NobodyReady));
    }

    [Fact]
    public void The_attempts_run_out_for_the_day_and_a_new_day_renews_them_and_clears_the_choice()
    {
        EnterCity(defended: true);
        SetProgress(Mode, 2, count: PerDay);
        OpenMode(Mode);
        Assert.Equal("今日剩余次数：0", Game.TextOf("text_time"));
        Game.Tap("Button");
        Assert.Contains("请明天再来挑战", Game.TipsShown);
        Assert.IsType<C_11_batList_A01_YinZuRuQin>(GameScene.inst.GetCurr());
        Assert.Equal(PerDay, Invasion.count);

        // Two closes lead back through the hub to the city, where OpenMode has to start.
        Game.Tap("Button_close");
        Game.Tap("Button_close");
        Game.Away(SpireUtil.SecondsPerDay);
        OpenMode(Mode);
        Assert.Equal((0, 0), (Invasion.level, Invasion.count));
        Assert.Equal(0, GameScene.inst.GetCurr()!.View.Page("control"));
        Assert.Equal($"今日剩余次数：{PerDay}", Game.TextOf("text_time"));
    }

    [Fact]
    public void A_difficulty_needs_the_power_for_it_and_every_choice_draws_fresh_offers()
    {
        EnterCity(defended: true);
        // Guards the setup: if the starting city were strong enough, the refusal below would not
        // be tested.
        Assert.True(CityStats.总战力() < Difficulty(1).power);
        OpenMode(Mode);
        Game.Tap("Listview_diff/0/Button");
        Assert.Contains("战力不足", Game.TipsShown);
        Assert.Equal(0, Invasion.level);

        Saves.LateGame(Game);
        OpenMode(Mode);
        Game.Tap("Listview_diff/1/Button");
        Assert.Equal(2, Invasion.level);
        Assert.Equal("今日难度：普通", Game.TextOf("text_diff"));
        Goods_Util.inst.Add(GoodsKey.FlyWing, 1000);
        Game.Tap("Button_exchange");
        Game.Tap("Listview/0/Button");
        // The purchase makes the count differ from 0, so that the renewal below can be seen.
        Assert.Equal(1, BattleList_2_Change_Util.inst.datas[0].count);

        Game.Tap("Label_msg/Button_close");
        // Choosing the same difficulty again keeps level 2 but still has to clear the counts of
        // all offers.
        Game.Tap("Listview_diff/1/Button");
        Assert.Equal(2, Invasion.level);
        Assert.All(BattleList_2_Change_Util.inst.datas, offer => Assert.Equal(0, offer.count));
    }

    [Fact]
    public void A_won_invasion_pays_for_every_kill_once_and_a_lost_one_still_spends_its_attempt()
    {
        Saves.LateGame(Game);
        SetProgress(Mode, 1);
        var wave = Difficulty(1);
        var drop = Drop_index_T_Util.GetDropShow(wave.drop_id).Single();
        // A wave's units may be spread over several rows with the same monster_id, so their
        // numbers are added up. Each kill pays between num_1 and num_2 wings, which gives the
        // bounds checked after the battle.
        int kills = Monster_T_Array.GetDatas().Where(unit => unit.id == wave.monster_id).Sum(unit => unit.num);
        var (wings, mails) = (Wings, Mail_Util.inst.datas.Count);
        OpenMode(Mode);
        Game.Tap("Button");

        Assert.True(FightToTheEnd());
        Assert.InRange(Wings - wings, kills * drop.num_1, kills * drop.num_2);
        Assert.Equal(mails, Mail_Util.inst.datas.Count);

        OpenMode(Mode);
        Game.Tap("Button");
        Game.Wait(3);
        Retreat();
        Assert.Equal(BattleScene.Peace, BattleType);
        // Two battles were started, one won and one lost, so this equality holds only while the
        // table allows two attempts a day.
        Assert.Equal((PerDay, mails), (Invasion.count, Mail_Util.inst.datas.Count));
    }
}
