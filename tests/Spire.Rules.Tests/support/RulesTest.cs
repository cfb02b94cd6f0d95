namespace Spire.Rules.Tests.Support;

/// <summary>Small tables, seeded dice, a manual clock and a record of what the rules showed. A logged error fails the test.</summary>
public abstract class RulesTest : IDisposable
{
    /// <summary>When every test begins: a Wednesday morning.</summary>
    protected internal static readonly DateTime Start = new(2026, 3, 4, 10, 0, 0);

    protected RulesTest()
    {
        Prefs.Open(null);
        GameTime.Reset();
        Dice.Seed(1);
        SetClock(Start);
        SmallTables.Load();
        Log.Written += Record;
        Feedback.OnTip += Tips.Add;
        Feedback.OnSound += Sounds.Add;
    }

    protected static int Now => SpireUtil.GetTime();

    protected List<string> Tips { get; } = [];

    protected List<string> Sounds { get; } = [];

    protected List<string> LogLines { get; } = [];

    /// <summary>A test that expects errors clears them.</summary>
    protected List<string> Errors { get; } = [];

    public virtual void Dispose()
    {
        Log.Written -= Record;
        Feedback.Clear();
        WorldEvents.Clear();
        BattleContext.Current = null;
        Assert.Empty(Errors);
    }

    protected static void SetClock(DateTime now) => SpireUtil.now_time = SpireUtil.GetTime(now) - (int)GameTime.Real;

    protected static void Wait(int seconds) => GameTime.Skip(seconds);

    void Record(LogLevel level, string line) => (level == LogLevel.Error ? Errors : LogLines).Add(line);
}
