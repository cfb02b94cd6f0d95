/*
 * Follows the loading screen from its first step to the city, and through the failures that stop
 * it. Most tests start with OnLoadingScreen, so the game is still loading when they change its
 * server, save or program folder, and then let time run. The failure tests read the message on
 * screen and also name the error they expect through ExpectError.
 */
using System.Text;
using Spire.Game.Tests.Shell.Online;

namespace Spire.Game.Tests.Shell;

public class StartupTests : GameTest
{
    /// <summary>
    /// The number of loading steps, one per frame; a step added to or removed from loading changes
    /// it.
    /// </summary>
    const int Steps = 103;

    static readonly DriverOptions OnLoadingScreen = new() { EnterCity = false };

    [Fact]
    public void One_step_runs_a_frame_and_the_city_opens_after_the_last()
    {
        // 52 of 103 steps is 50.5 percent, shown as 50%. The next wait runs 50 more frames, which
        // makes 102, so the loading screen must still be there and the single frame after it opens
        // the city.
        Start(OnLoadingScreen).Wait(52 * Driver.FrameSeconds);
        Assert.Contains("50%", Game.TextOf("ProgressBar/n2"));
        Assert.Null(Game.Find("text_userid"));
        Game.Wait((Steps - 53) * Driver.FrameSeconds);
        Assert.IsType<Loading>(GameScene.inst.GetCurr());
        Game.Frame();
        Assert.IsType<A_Main>(GameScene.inst.GetCurr());
        Assert.InRange(SpireUtil.GetDateTime(), Game.Clock.Now.AddSeconds(-2), Game.Clock.Now.AddSeconds(2));

        // Reading the code twice must not create a new one, and the restarted loading screen must
        // show the same code.
        string code = User_Util.GetUserCode();
        Assert.Equal(code, User_Util.GetUserCode());
        Game.Restart();
        Assert.Contains(code, Game.TextOf("text_userid"));
    }

    /// <summary>
    /// The first time is one second past the largest signed 32-bit count of seconds since 1970, the
    /// second lies one second before the year 2000, the third is no date, and null stands for a
    /// server that gives no answer.
    /// </summary>
    [Theory]
    [InlineData("2038-01-19T03:14:08")]
    [InlineData("1999-12-31T23:59:59")]
    [InlineData("nothing")]
    [InlineData(null)]
    public void Without_a_time_that_the_clock_can_hold_the_loading_screen_says_so_and_asks_again(string? answer)
    {
        // The limit is static and shared with other tests, so it is shortened only here and put
        // back in the finally block, even when an assertion fails.
        var limit = Http.TimeLimit;
        Http.TimeLimit = TimeSpan.FromMilliseconds(200);
        try
        {
            using var time = new FakeServer { Answer = answer == null ? null : TimeReply(answer) };
            Start(OnLoadingScreen with { Configure = settings => settings with { TimeUrl = $"http://{time.Host}/time" } }).Wait(4);
            Assert.Equal("无法获取时间，稍后重试", Game.TextOf("ProgressBar/n2"));
            ExpectError(answer == null ? "timeout" : "date");

            // The server now answers properly, and the game must get into the city by its own
            // retry, without a restart.
            time.Answer = TimeReply("2030-06-01T12:00:00");
            Game.WaitUntil(() => GameScene.inst.GetCurr() is A_Main, most: 6);
            Assert.Equal(new DateTime(2030, 6, 1), SpireUtil.GetDateTime().Date);
        }
        finally
        {
            Http.TimeLimit = limit;
        }
    }

    static byte[] TimeReply(string time) => Encoding.UTF8.GetBytes($$"""{"sysTime2":"{{time}}"}""");

    [Fact]
    public void A_damaged_save_stops_the_start_with_its_name_and_is_left_alone()
    {
        string save = Path.Combine(Start(OnLoadingScreen).DataDir, DataService.FileName), garbage = new('x', 5000);
        // Written after the start but before any waiting, so the loading steps meet the damaged
        // file.
        File.WriteAllText(save, garbage);
        Game.Wait(5);
        Assert.Contains(DataService.FileName, Game.TextOf("text_failure"));
        Assert.Equal(garbage, File.ReadAllText(save));
        ExpectError(DataService.FileName);
    }

    [Fact]
    public void A_missing_table_stops_the_start_with_its_name()
    {
        Start(OnLoadingScreen with { Platform = PlatformKind.Desktop });
        // Points the program folder at the data folder, where the tables are not found.
        App.ProgramDir = Game.DataDir;
        Game.Wait(5);
        Assert.Contains("activity_equposition_T", Game.TextOf("text_failure"));
        ExpectError("activity_equposition_T");
    }
}
