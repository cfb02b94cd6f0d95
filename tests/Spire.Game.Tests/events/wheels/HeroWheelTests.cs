/*
 * The hero wheel is tested for its draws, its prices and daily cap, its rewards for many draws,
 * and its payment when a spin is interrupted. The constructor opens the festival and picks the
 * first hero, whose fragment becomes the prize of slots with id 0. A single draw takes its price
 * at once but pays when the pointer stops, so those tests wait on Wheel.GetStart or let time pass
 * before they count goods. The last test runs WheelPointer alone, without the screen.
 */
namespace Spire.Game.Tests.Events.Wheels;

public class HeroWheelTests : EventTest
{
    const int Diamonds = 100_000;

    readonly Activity activity;
    readonly int fragment;

    public HeroWheelTests()
    {
        Money_Util.inst.SetDiamond(Diamonds);
        activity = Festival.Run(ActivityId.HeroWheel);
        activity.open_count = 1;
        var heroes = Hero_T_Util.GetHeroTable();
        Festival.Visit(Game, activity.key);
        // With open_count at 1, a hero whose table_num is higher cannot be chosen yet, so hero_key
        // stays 0. This has to be tried before the valid choice below sets it.
        Game.Tap($"A14_table/Listview/{heroes.FindIndex(hero => hero.table_num > 1)}/Button");
        Assert.Equal(0, activity.hero_key);
        Game.Tap("A14_table/Listview/0/Button");
        fragment = heroes[0].fragment_id;
    }

    static int Cap => Z_game_T_Util.GetInt(GameConstant.HeroWheelDrawsPerDay);

    WheelTab Wheel => (WheelTab)Game.Get("A14_table");

    [Fact]
    public void The_free_draw_and_then_a_paid_one_grant_the_slot_that_the_pointer_stops_on()
    {
        foreach (int price in new[] { 0, Z_game_T_Util.GetInt(GameConstant.HeroWheelPrice) })
        {
            // The winning slot is not known in advance, so the stock of every slot's goods is
            // noted first.
            var before = Activity_hero_table_T_Array.GetDatas().Select(row => Held(GoodsOf(row))).ToList();
            int belongings = Belongings;
            Game.Tap("Button_01");
            // Only the price has gone at this moment; the prize is still missing from the total.
            Assert.Equal(belongings - price, Belongings);
            Assert.Null(Driver.PointOn(Game.Get("Button_01")));
            Game.WaitUntil(() => !Wheel.GetStart());

            // Each of the eight slots spans 45 degrees and the pointer rests in the middle of one.
            // At 112.5 the quotient is 2.5, which is cut to index 2, the third slot.
            int index = (int)(Game.Get("pic_jian").Rotation / 45);
            var slot = Activity_hero_table_T_Array.GetDatas()[index];
            Assert.Equal(before[index] + slot.num, Held(GoodsOf(slot)));
        }
        // Both draws raise random_count, but the free one does not use up the daily count.
        Assert.Equal((2, 1), (activity.random_count, activity.count));
    }

    [Fact]
    public void Ten_draws_come_at_once_use_up_the_free_one_and_respect_the_daily_cap()
    {
        // Ten draws bring the count from Cap - 19 to Cap - 9. Nine are left, one too few for
        // another ten.
        activity.count = Cap - 19;
        List<DropGoods> prizes = [];
        Feedback.OnReward += list => prizes = list.Goods;
        int before = Belongings;
        Game.Tap("Button_02");
        Assert.Equal(10, prizes.Count);
        // The full price for ten is charged although the free draw is used up with them.
        Assert.Equal(before - Z_game_T_Util.GetInt(GameConstant.HeroWheelTenPrice) + prizes.Sum(prize => prize.num), Belongings);
        Assert.False(activity.is_free);
        Screens.Open<Common_node_Label_reward>()!.Dispose();

        before = Belongings;
        Game.Tap("Button_02");
        Assert.Equal("可抽奖次数已经不足10次", Game.TipsShown.Last());
        activity.count = Cap;
        Game.Tap("Button_01");
        Assert.Equal("可抽奖次数已经不足，明日再来", Game.TipsShown.Last());
        Assert.Equal((before, 10), (Belongings, activity.random_count));
    }

    [Fact]
    public void Rewards_for_many_draws_are_taken_one_by_one_and_then_only_previewed()
    {
        var goals = Activity_T_Util.GetById(activity.key);
        // The last goal's value satisfies all the goals at once, so the button can hand them out
        // in order, and one tap more only opens the preview.
        activity.random_count = goals[^1].value;
        Festival.Visit(Game, activity.key);
        foreach (var goal in goals)
        {
            int before = Belongings;
            Assert.Equal($"{activity.random_count}/{goal.value}", Game.TextOf("Button_reward"));
            Game.Tap("Button_reward");
            Assert.True(Belongings > before);
        }

        Game.Tap("Button_reward");

        Assert.Equal(goals.Count, activity.receive_count);
        Assert.NotNull(Game.FindUrl("ui://C_14_activity/Label_table_reward"));
    }

    [Theory]
    [InlineData("close")]
    [InlineData("close from another tab")]
    [InlineData("come back")]
    [InlineData("midnight")]
    [InlineData("quit")]
    public void A_spin_that_is_interrupted_pays_exactly_once(string how)
    {
        // With a single row the prize is certain, and its id is left at 0, so it pays 7 fragments
        // of the chosen hero.
        Activity_hero_table_T_Array.Use(new Activity_hero_table_T { key = 1, num = 7, wt = 1 });
        activity.day = 1;
        int before = Held(fragment);
        Game.Tap("Button_01");
        Game.Wait(1);

        if (how is "close from another tab" or "come back") Game.Tap("Listview_acitivity/0");
        if (how is "come back") Game.Tap("Listview_acitivity/1");
        // This matches both close cases; the one from another tab has left the wheel just above.
        if (how.StartsWith("close")) Game.Tap("Button_close");
        if (how is "midnight") PassMidnight();
        if (how is "quit") Game.Restart();
        // Twelve seconds outlast the spin, so a second payment would have time to show up.
        Game.Wait(12, GameTime.LongestFrame);
        A_Main.StartScene();

        Assert.Equal(before + 7, Held(fragment));
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    public void The_pointer_only_turns_forward_and_finds_every_slot_however_long_the_frames(float frame)
    {
        var pointer = new WheelPointer();
        // Slot 8 comes twice in a row to test a stop on the same slot again, and falling numbers
        // force the pointer past zero. One pointer serves all the spins, so each starts where the
        // last one ended.
        foreach (int slot in new[] { 1, 2, 3, 4, 5, 6, 7, 8, 8, 7, 5, 2, 6, 1 })
        {
            pointer.SpinTo(slot);
            float seconds = 0, last = pointer.Angle;
            for (; !pointer.Advance(frame); last = pointer.Angle)
            {
                // Adding 360 before the remainder handles the wrap: from 350 to 10 gives 20. Even
                // at 0.3 seconds the limit is about 300 degrees, so a small backward step, which
                // would read as nearly 360, is caught.
                Assert.InRange((pointer.Angle - last + 360) % 360, 0.1f, 1001 * frame);
                Assert.InRange(seconds += frame, 0, 20);
            }
            Assert.Equal(slot * 45 - 22.5f, pointer.Angle);
        }
    }

    int GoodsOf(Activity_hero_table_T slot) => slot.id == 0 ? fragment : slot.id;
}
