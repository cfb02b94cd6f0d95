/*
 * Checks the behaviour that belongs to the running scene as a whole: pay for time away, the back
 * key, the confirm window, the problem notice, tips and flying rewards. Each test drives the
 * shared Game and its clock, then reads the stage, the device or the user's totals. Because
 * waiting moves that clock, the lengths of the waits are part of what is tested.
 */
namespace Spire.Game.Tests.Shell;

public class GameSceneTests : GameTest
{
    const int Hour = SpireUtil.SecondsPerHour;

    [Fact]
    public void Every_second_away_pays_gold_once_however_the_game_comes_back()
    {
        Saves.LateGame(Game);
        float perHour = CityStats.金币产量();
        // Turns the gold produced so far into hours by dividing by the hourly rate, read once at
        // the start. The total is cumulative, so the expected hours only grow: 1, then 2, then 3.
        void AssertHoursPaid(float hours) => Assert.Equal(hours, User_Util.GetGoldProduction() / perHour, 0.01);

        Game.Away(Hour);
        AssertHoursPaid(1);
        // A second focus event with no time in between must add nothing, so the total stays at one
        // hour.
        GameScene.inst.OnApplicationFocus(true);
        AssertHoursPaid(1);
        Game.Restart(secondsClosed: Hour);
        AssertHoursPaid(2);

        // Focus is lost, the game time skips an hour and the restart reports an hour closed, yet
        // the total may rise only from 2 to 3.
        GameScene.inst.OnApplicationFocus(false);
        GameTime.Skip(Hour);
        Game.Restart(secondsClosed: Hour);
        AssertHoursPaid(3);
    }

    [Fact]
    public void The_back_key_quits_only_when_pressed_twice_in_one_second()
    {
        Game.Back();
        // A full second is already too long: the second press does not quit but counts as the
        // first of a new pair, which the third press completes.
        Game.Wait(1);
        Game.Back();
        Assert.False(App.QuitRequested);
        Game.Back();
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void The_confirm_window_blocks_the_screen_and_runs_its_action_only_for_yes()
    {
        int runs = 0;
        // The counter is not reset between rounds, so the two buttons that must not run the action
        // come first and "Button_yes" last.
        foreach (var (button, expected) in new[] { ("Button_no", 0), ("Button_close", 0), ("Button_yes", 1) })
        {
            Game.Wait(0.1);
            SpireUtil.ShowComfirmWindow("标题", "内容", () => runs++);
            Assert.Equal("modal", Stage.HitTest(new(20, 20))?.Name);
            Game.Tap(button);
            Assert.Equal(expected, runs);
            Assert.Null(Game.Find("modal"));
        }
    }

    [Fact]
    public void The_first_problem_stays_until_the_scene_changes()
    {
        Start(new() { Configure = settings => settings with { ChatGroupUrl = "https://chat.example/spire" } });
        Feedback.Problem("甲", "a");
        // The second problem must neither replace the first nor open another notice, hence the
        // single notice with the first text.
        Feedback.Problem("乙", "b");
        Assert.Equal("甲，请加群联系管理员", Game.TextOf(Assert.Single(Stage.Root.Children.OfType<Loading_1_problem>())));
        Game.Tap("Loading_1_problem/Button");
        Assert.Equal(["https://chat.example/spire"], Game.Device.OpenedUrls);
        A_Main.StartScene();
        Assert.Null(Screens.Open<Loading_1_problem>());
    }

    [Fact]
    public void Tips_and_flying_rewards_go_by_themselves()
    {
        Game.Frame();
        var gold = new DropGoods(GoodsKey.Gold, 5);
        SpireUtil.ShowMsgTips(gold);
        var reward = SpireUtil.MoveToXX(gold, new(600, 300), randomPos: true, new(40, 700));
        Assert.Equal([$"获得【5个{gold.name}】"], Game.TipsShown);
        Assert.Equal("+5", reward.Text);
        Game.Wait(2.5);
        Assert.Empty(Game.TipsShown);
        Assert.True(reward.IsDisposed);
    }

    [Fact]
    public void A_tip_stands_on_an_opaque_plate_over_the_busiest_screen()
    {
        Saves.LateGame(Game);
        A_Main.StartScene();
        Game.Wait(0.5);
        SpireUtil.ShowMsgTips("金币不足");
        Game.Wait(0.6);
        var tip = Stage.Root.Children.Single(node => node.Text == "金币不足");
        var plate = tip.BoundsInRoot();
        // A point 12 units in from the plate's left edge, at half its height, to sample the plate
        // and not the letters.
        var inside = new SKPointI((int)(plate.Left + 12), (int)plate.MidY);

        using var picture = Game.Draw().Snapshot();
        using var pixels = picture.PeekPixels();

        // An exact colour match proves opacity: a translucent plate would mix with the screen
        // behind it and give another value.
        Assert.Equal(new SKColor(0x3b, 0x24, 0x16), pixels.GetPixelColor(inside.X, inside.Y));
    }
}
