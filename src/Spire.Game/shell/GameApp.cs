using System.Globalization;
using Spire.Engine.Platform;

namespace Spire.Game.Shell;

/// <summary>The whole game as a host sees it. The host sets up <see cref="App"/> and <see cref="Settings"/> first; one runs at a time.</summary>
public sealed class GameApp : IDisposable
{
    public const string PreferencesFile = "preferences.json";

    readonly FrameLoop loop;
    readonly GameScene scenes;

    public GameApp()
    {
        ForgetLastGame();
        Prefs.Open(Path.Combine(App.DataDir, PreferencesFile));
        RuleListeners.Attach();
        scenes = new GameScene();
        loop = new FrameLoop();
        loop.EveryFrame(HttpUtil.Update);
        loop.EveryFrame(() => RewardVideo.instance.Update());
        loop.EveryFrame(scenes.Update);
        loop.EveryFrame(Stage.Advance);
        loop.EverySecond(scenes.InvokeSecond);
        loop.AtEndOfFrame(DataService.Commit);
        scenes.Start();
        RewardVideo.instance.InitSDK();
    }

    public IInput Input => Stage.Input;

    /// <summary>
    /// Reads pictures, compiles code and measures characters on spare cores from now on, so that a first opening or a first sight
    /// of a building finds them ready. A window calls it once at launch; tests leave it, to run as they always do.
    /// </summary>
    public static void WarmUp()
    {
        Packages.WarmsPictures = true;
        CodeWarmer.Start(typeof(GameApp).Assembly);
        TextWarmer.Start("UI", "Data");
    }

    /// <summary>Runs the rules of one frame and saves what they changed.</summary>
    public void Frame(double realSeconds) => loop.Step(realSeconds);

    public void Draw(SKCanvas canvas) => Log.Guard(Stage.Draw, canvas);

    /// <summary>Uses what is left of the frame's time, <paramref name="spare"/>, for work that would otherwise hold up a frame. True when it did.</summary>
    public bool Rest(TimeSpan spare) => IdleCollector.Rest(spare);

    public void Resize(int pixelWidth, int pixelHeight) => Stage.Resize(pixelWidth, pixelHeight);

    public void Back() => scenes.Back();

    /// <summary>No frames run until <see cref="Return"/>.</summary>
    public void Leave()
    {
        Log.Guard(scenes.OnApplicationFocus, false);
        DataService.Commit();
    }

    public void Return(double secondsAway)
    {
        GameTime.Skip(secondsAway);
        Log.Guard(scenes.OnApplicationFocus, true);
    }

    // Closing a screen can still grant a pending prize, so the screens go before the save does.
    public void Dispose()
    {
        Log.Guard(scenes.OnDestroy);
        Log.Guard(scenes.ClearScene);
        DataService.Close();
        Background.Abandon();
    }

    /// <summary>Tests and the playtest start many games in one process, so every static that a game changes starts over here.</summary>
    static void ForgetLastGame()
    {
        CultureInfo.CurrentCulture = Formats.Culture;
        App.QuitRequested = false;
        GameTime.Reset();
        Stage.Reset();
        Feedback.Clear();
        WorldEvents.Clear();
        HttpUtil.Reset();
        Territory.ForgetPictures();
        RedUtil.bag_num = 0;
        (AdPojo.inst, RewardVideo.instance, TapUtil.Sdk) = (new(), new(new HouseAds()), new LocalPublisher());
        (SpireUtil.now_time, Loading.wait_time) = (0, 0);
    }
}
