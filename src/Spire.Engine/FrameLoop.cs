namespace Spire.Engine;

/// <summary>Runs one frame: finished background work, then the frame callbacks in order, then the one-second tick when it is due.</summary>
public sealed class FrameLoop
{
    readonly List<Action> everyFrame = [], everySecond = [], endOfFrame = [];
    double nextTick = GameTime.Now + 1;

    public void EveryFrame(Action callback) => everyFrame.Add(callback);

    /// <summary>Seconds of game time: a sped-up battle ticks faster.</summary>
    public void EverySecond(Action callback) => everySecond.Add(callback);

    public void AtEndOfFrame(Action callback) => endOfFrame.Add(callback);

    public void Step(double realSeconds)
    {
        GameTime.Advance(realSeconds);
        Background.Deliver();
        Run(everyFrame);
        for (; GameTime.Now >= nextTick; nextTick++) Run(everySecond);
        Run(endOfFrame);
    }

    static void Run(List<Action> callbacks)
    {
        foreach (var callback in callbacks) Log.Guard(callback);
    }
}
