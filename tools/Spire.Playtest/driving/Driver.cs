using System.Diagnostics;
using System.Runtime.CompilerServices;
using Spire.Engine.Platform;
using Spire.Server;
using Spire.Server.Store;

namespace Spire.Playtest.Driving;

/// <summary>The real game and its real server with no window, on a manual clock and seeded dice. One runs at a time.</summary>
public sealed partial class Driver : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;

    readonly DriverOptions options;
    GameApp app = null!;
    SKSurface? surface;
    long beat;

    public Driver(DriverOptions? given = null)
    {
        options = given ?? new();
        Clock = new(options.Now);
        DataDir = options.DataDir ?? Directory.CreateTempSubdirectory("spire-").FullName;
        Directory.CreateDirectory(DataDir);
        Log.Written += Note;
        Server = GameServer.Start(new ServerOptions
        {
            DataDir = Path.Combine(DataDir, Settings.OwnServerFolder), RivalsDir = Resources.PathOf("Rivals"), Clock = Clock, OnFailure = Log.Error,
        });
        Dice.Seed(options.Seed);
        try
        {
            Launch();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string DataDir { get; }

    /// <summary>From the launch to the first frame of the city, in seconds of a real window's time.</summary>
    public double StartSeconds { get; private set; }

    public ManualClock Clock { get; }

    public GameServer Server { get; }

    public Recorder Audio { get; } = new();

    public HeadlessDevice Device { get; } = new();

    /// <summary>Every error logged so far. A test that expects one takes it out.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>A frame normally waits for the server, so that a seed always gives the same run. Turn it off to face a slow one.</summary>
    public bool WaitsForServer { get; set; } = true;

    /// <summary>The longest that one frame's rules have taken since this was last set to 0, in milliseconds.</summary>
    public double SlowestFrameMilliseconds { get; set; }

    public void Frame(double seconds = FrameSeconds)
    {
        Rest();
        beat = Stopwatch.GetTimestamp();
        if (WaitsForServer) Background.WaitForAll();
        Clock.Now = Clock.Now.AddSeconds(seconds);
        long start = Stopwatch.GetTimestamp();
        app.Frame(seconds);
        SlowestFrameMilliseconds = Math.Max(SlowestFrameMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>Beats that the game's rest made late for the next frame.</summary>
    public int LateRests { get; set; }

    /// <summary>
    /// Ends the beat that the last frame started, giving the game what is left of a real frame's time once its rules, its
    /// drawing and whatever came after have run, as a window's loop does before it waits for the next frame.
    /// </summary>
    public void Rest()
    {
        if (beat == 0) return;
        if (app.Rest(TimeSpan.FromSeconds(FrameSeconds) - Stopwatch.GetElapsedTime(beat)) && Stopwatch.GetElapsedTime(beat).TotalSeconds > FrameSeconds)
            LateRests++;
        beat = 0;
    }

    /// <summary>Plays real seconds. Long waits may take coarser frames, up to <see cref="GameTime.LongestFrame"/>.</summary>
    public void Wait(double seconds, double frame = FrameSeconds)
    {
        for (int i = 0; i < Math.Round(seconds / frame); i++) Frame(frame);
    }

    public void WaitUntil(Func<bool> done, double most = 30, double frame = FrameSeconds, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (double waited = 0; !done(); waited += frame)
        {
            if (waited > most) throw Failure($"Still waiting after {most} s for {what}.");
            Frame(frame);
        }
    }

    /// <summary>Goes to the background and comes back, then plays until the next tick has run.</summary>
    public void Away(double seconds)
    {
        app.Leave();
        Clock.Now = Clock.Now.AddSeconds(seconds);
        app.Return(seconds);
        Wait(1.1);
    }

    /// <summary>Closes the game and starts it again on the same save.</summary>
    public void Restart(double secondsClosed = 0)
    {
        app.Dispose();
        Clock.Now = Clock.Now.AddSeconds(secondsClosed);
        Launch();
    }

    /// <summary>Draws the screen. The surface is the driver's own and is used again.</summary>
    public SKSurface Draw()
    {
        surface ??= SKSurface.Create(new SKImageInfo(options.Window.Width, options.Window.Height, SKImageInfo.PlatformColorType));
        app.Draw(surface.Canvas);
        return surface;
    }

    public void Shot(string file) => Png.Save(Draw(), file);

    public void Dispose()
    {
        app?.Dispose();
        Server.Dispose();
        surface?.Dispose();
        Log.Written -= Note;
        if (options.DataDir == null) Directory.Delete(DataDir, recursive: true);
    }

    void Launch()
    {
        (App.Platform, App.DataDir, App.Audio, App.Device, GameTime.Device) = (options.Platform, DataDir, Audio, Device, Clock);
        App.ProgramDir = Resources.Root;
        var settings = new Settings { ServerHost = Server.Host, OwnServerHost = Server.Host };
        string ownServer = Path.Combine(DataDir, Settings.OwnServerFolder);
        CloudKeys.OwnServerHolds = (account, secret) => OwnedSecrets.Holds(ownServer, account, secret);
        Settings.Current = options.Configure?.Invoke(settings) ?? settings;
        long launched = Stopwatch.GetTimestamp();
        app = new GameApp();
        app.Resize(options.Window.Width, options.Window.Height);
        if (!options.EnterCity) return;
        // A real window shows at most one frame a refresh, so a quick frame still takes that long.
        double waited = Stopwatch.GetElapsedTime(launched).TotalSeconds;
        for (double most = 3; GameScene.inst.GetCurr() is not A_Main; waited += Math.Max(FrameSeconds, Timed(() => Frame())))
            if ((most -= FrameSeconds) < 0) throw Failure("Still waiting after 3 s for the city.");
        StartSeconds = waited;
        if (!options.Guide) New_Util.inst.JumpAll();
        Wait(0.5);
    }

    static double Timed(Action run)
    {
        long start = Stopwatch.GetTimestamp();
        run();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    void Note(LogLevel level, string line)
    {
        if (level != LogLevel.Error) return;
        lock (Errors) Errors.Add(line);
    }

    // What went wrong first is usually in the log.
    PlaytestException Failure(string message) => new(string.Join('\n', Errors.Distinct().Take(3).Prepend(message)));
}
