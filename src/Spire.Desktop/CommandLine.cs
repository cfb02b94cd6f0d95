/*
 * Parses the arguments and either starts the game through the given callback or writes one line to
 * the error writer. Run asks Describe for the command, and Describe has Define build each option
 * with a check that runs during parsing, so a bad value is found before the callback is called. A
 * StartupException thrown while the game starts comes back through Invoke to Run, which turns it
 * into an exit code.
 */
using System.CommandLine;

namespace Spire.Desktop;

/// <summary>Reads the options and turns every way of not starting into one line and an exit code.</summary>
static class CommandLine
{
    const int CouldNotStart = 1, BadUsage = 2;

    /// <summary>
    /// DoNotVerify returns the path even if the system folder does not exist yet; without it the
    /// result would be empty and the default a relative "Spire".
    /// </summary>
    static string DefaultDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Spire");

    public static int Run(string[] args, TextWriter errors, Action<LaunchOptions> play)
    {
        var parsed = Describe(play).Parse(args);
        try
        {
            // The library's own handler is off because it would catch a StartupException before
            // the catch below could. Of several mistakes, the first is reported.
            if (parsed.Errors is not [var mistake, ..]) return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
            errors.WriteLine($"{mistake.Message} See --help.");
            return BadUsage;
        }
        catch (StartupException failure)
        {
            errors.WriteLine(failure.Message);
            return CouldNotStart;
        }
    }

    static Command Describe(Action<LaunchOptions> play)
    {
        // An empty folder is refused here because Path.GetFullPath throws on an empty string.
        var dataDir = Define("--data-dir", "DIR", $"Where the save, the preferences and the log are kept. Default: {DefaultDataDir}",
            "a folder", text => text != "");
        var server = Define("--server", "HOST", "A game server, as host or host:port. Default: the game runs its own.",
            "a host or host:port", IsHost);
        var timeUrl = Define("--time-url", "URL", "The time service. Default: the game server's.", "an http or https URL", IsWebUrl);
        var platform = Define("--platform", "handset|desktop", "desktop turns game-master mode on and videos off. Default: handset",
            "handset or desktop", text => text is "handset" or "desktop");
        var command = new RootCommand("Spire, a city-defence strategy game.") { dataDir, server, timeUrl, platform };
        command.SetAction(given => play(new LaunchOptions(
            Path.GetFullPath(given.GetValue(dataDir) ?? DefaultDataDir),
            given.GetValue(server),
            given.GetValue(timeUrl),
            given.GetValue(platform) == "desktop" ? PlatformKind.Desktop : PlatformKind.Handset)));
        return command;
    }

    static Option<string> Define(string name, string placeholder, string description, string expected, Func<string, bool> accepts)
    {
        var option = new Option<string>(name) { HelpName = placeholder, Description = description };
        option.Validators.Add(given =>
        {
            // A missing or repeated value does not match the one-token pattern, so this check
            // leaves it alone.
            if (given.Tokens is [var token] && !accepts(token.Value)) given.AddError($"{name} needs {expected}, not '{token.Value}'.");
        });
        return option;
    }

    static bool IsHost(string text) => text.IndexOfAny(['/', '?', '#', '@']) < 0 && IsWebUrl("http://" + text);

    static bool IsWebUrl(string text) => Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https";
}
