namespace Spire.Game.Tests.Shell;

public class StartupTests : GameTest
{
    const int Steps = 103;

    static readonly DriverOptions OnLoadingScreen = new() { EnterCity = false };

    [Fact]
    public void One_step_runs_a_frame_and_the_city_opens_after_the_last()
    {
        Start(OnLoadingScreen).Wait(52 * Driver.FrameSeconds);
        Assert.Contains("50%", Game.TextOf("ProgressBar/n2"));
        Assert.Null(Game.Find("text_userid"));
        Game.Wait((Steps - 53) * Driver.FrameSeconds);
        Assert.IsType<Loading>(GameScene.inst.GetCurr());
        Game.Frame();
        Assert.IsType<A_Main>(GameScene.inst.GetCurr());
        Assert.InRange(SpireUtil.GetDateTime(), Game.Clock.Now.AddSeconds(-2), Game.Clock.Now.AddSeconds(2));

        string code = User_Util.GetUserCode();
        Assert.Equal(code, User_Util.GetUserCode());
        Game.Restart();
        Assert.Contains(code, Game.TextOf("text_userid"));
    }

    [Fact]
    public void Without_the_time_the_game_waits_on_the_loading_screen()
    {
        Start(OnLoadingScreen with { Configure = settings => settings with { TimeUrl = $"http://{settings.ServerHost}/nothing" } }).Wait(5);
        Assert.Equal("同步时间", Game.TextOf("ProgressBar/n2"));
        ExpectError("/nothing");
    }

    [Fact]
    public void A_damaged_save_stops_the_start_with_its_name_and_is_left_alone()
    {
        string save = Path.Combine(Start(OnLoadingScreen).DataDir, DataService.FileName), garbage = new('x', 5000);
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
        App.ProgramDir = Game.DataDir;
        Game.Wait(5);
        Assert.Contains("activity_equposition_T", Game.TextOf("text_failure"));
        ExpectError("activity_equposition_T");
    }
}
