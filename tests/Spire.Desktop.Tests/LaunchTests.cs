/*
 * Runs the command line as a user would, with a callback in the place of the game, and checks exit
 * codes, error text and the settings that come out. Code 0 means the callback ran to its end, 1
 * that the data folder is taken, and 2 that an option is bad.
 */
namespace Spire.Desktop.Tests;

public sealed class LaunchTests
{
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--platform phone", "handset or desktop")]
    [InlineData("--server http://example.org", "host or host:port")]
    [InlineData("--server example.org:port", "host or host:port")]
    [InlineData("--time-url file:///etc/passwd", "http or https")]
    [InlineData("--data-dir", "--data-dir")]
    public void A_bad_option_gets_one_line_and_exit_code_2(string args, string hint)
    {
        var errors = new StringWriter();
        // The callback fails the test, so a bad option must be refused before anything starts.
        Assert.Equal(2, CommandLine.Run(args.Split(' '), errors, _ => Assert.Fail("The game started.")));
        // Trim drops the final line break, so Single accepts exactly one line of output.
        Assert.Contains(hint, Assert.Single(errors.ToString().Trim().Split('\n')));
    }

    /// <summary>
    /// Without a port the server gets 11111. The URLs keep the host as typed, but the name for the
    /// keys is in lower case with IPv6 shortened, so different spellings of one server share their
    /// keys. A time URL replaces only the time address.
    /// </summary>
    [Theory]
    [InlineData("--server example.org", "http://example.org:11111/game/gameuser/open", "http://example.org:11111/time", "example.org:11111")]
    [InlineData("--server EXAMPLE.org:11111", "http://EXAMPLE.org:11111/game/gameuser/open", "http://EXAMPLE.org:11111/time", "example.org:11111")]
    [InlineData("--server [::1]", "http://[::1]:11111/game/gameuser/open", "http://[::1]:11111/time", "[::1]:11111")]
    [InlineData("--server [0:0::1]:11111", "http://[0:0::1]:11111/game/gameuser/open", "http://[0:0::1]:11111/time", "[::1]:11111")]
    [InlineData("--server h:8 --time-url https://t/now", "http://h:8/game/gameuser/open", "https://t/now", "h:8")]
    [InlineData("--time-url https://t/now", "http://127.0.0.1:40123/game/gameuser/open", "https://t/now", Spire.Game.Shell.Settings.OwnServerName)]
    public void The_options_say_where_the_server_and_the_time_are_and_which_keys_go_there(string args, string commandUrl, string timeUrl, string keys)
    {
        // Stays null until Run hands the parsed options to the callback.
        LaunchOptions? options = null;
        Assert.Equal(0, CommandLine.Run(args.Split(' '), TextWriter.Null, given => options = given));

        // With no server named, the game runs its own, here on port 40123.
        var settings = options!.ToSettings("127.0.0.1:40123", name => name == "SPIRE_GM_CODE" ? "sesame" : null);
        Assert.Equal((commandUrl, timeUrl, keys, "sesame"), (settings.CommandUrl, settings.TimeUrl, settings.ServerName, settings.GameMasterCode));
        // The code is a secret from the environment, so the settings' text, which may end up in a
        // log, must leave it out.
        Assert.DoesNotContain("sesame", settings.ToString());
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused_until_the_first_ends()
    {
        string folder = Directory.CreateTempSubdirectory("spire-launch").FullName;
        var errors = new StringWriter();
        // Takes the folder and lets it go at once, so a successful start leaves nothing held.
        int Start() => CommandLine.Run(["--data-dir", folder], errors, options => new DataFolder(options.DataDir).Dispose());

        // The outer DataFolder holds the folder only for this statement, so the same call succeeds
        // below.
        using (new DataFolder(folder)) Assert.Equal(1, Start());
        Assert.StartsWith("Another Spire is using", errors.ToString());
        Assert.Equal(0, Start());
        Directory.Delete(folder, recursive: true);
    }
}
