/*
 * Starts the parts of the game in the order they depend on each other, then runs the loop until
 * the player quits. The using declarations undo this in reverse: the game goes first, then the
 * signals, the server, the speaker and the window, and the data folder with its log goes last.
 * Problems with the font, the content or the drawing library become a StartupException, which the
 * command line reports.
 */
using Spire.Game.Shell.Net;
using Spire.Server;
using Spire.Server.Store;
using Spire.Ui;
using Spire.Ui.Drawing;
using Spire.Ui.Layouts;
using Spire.Ui.Text;

namespace Spire.Desktop;

/// <summary>The one place that wires the game to its folder, its server, the window and the speaker.</summary>
static class Launcher
{
    const string IconUrl = "ui://0_loading/emblem";

    public static void Play(LaunchOptions options)
    {
        NativeHeap.Configure();
        // The folder is claimed before the server starts, so a second game on the same folder
        // stops here, before it touches the store.
        using var folder = new DataFolder(options.DataDir);
        RequireFontAndContent();
        using var window = new GameWindow(Environment.GetEnvironmentVariable("SPIRE_RENDERER"));
        using var speaker = new Speaker();
        // Null when another server was named; using accepts null and then disposes nothing.
        using var server = options.Server == null ? StartOwnServer(options.DataDir) : null;

        (App.Platform, App.DataDir, App.Device, App.Audio) = (options.Platform, options.DataDir, window, speaker.Output);
        // This has to follow the server's start: with no server named, ToSettings throws unless it
        // gets the own server's host.
        Settings.Current = options.ToSettings(server?.Host, Environment.GetEnvironmentVariable);
        CloudKeys.OwnServerHolds = OwnServerHolds(options.DataDir);
        GameApp.WarmUp();
        // The signals push SDL events, so they are registered after the window has started SDL and
        // released before its Dispose calls SDL_Quit.
        using var signals = new StopSignals();
        using var game = new GameApp();
        window.Show(Packages.PictureOf(IconUrl)!);
        new GameLoop(game, window, speaker).Run();
    }

    static void RequireFontAndContent()
    {
        try
        {
            Typeface.Require();
            Log.Info("Content: " + Resources.Root);
        }
        catch (Exception failure) when (failure is InvalidOperationException or DirectoryNotFoundException)
        {
            throw new StartupException(failure.Message);
        }
        catch (TypeInitializationException failure) when (failure.GetBaseException() is DllNotFoundException)
        {
            // A library that fails to load inside a static initializer arrives wrapped, so the
            // filter looks at the innermost exception.
            throw new StartupException("The drawing library could not be loaded: install fontconfig, or start the game with ./run.");
        }
    }

    /// <summary>Read even when another server is named, so that an older key that the game's own server holds goes to no other.</summary>
    static Func<string, string, bool> OwnServerHolds(string dataDir) =>
        (account, secret) => OwnedSecrets.Holds(Path.Combine(dataDir, Settings.OwnServerFolder), account, secret);

    static GameServer StartOwnServer(string dataDir) => GameServer.Start(new ServerOptions
    {
        DataDir = Path.Combine(dataDir, Settings.OwnServerFolder),
        RivalsDir = Resources.PathOf("Rivals"),
        OnFailure = Log.Error,
    });
}
