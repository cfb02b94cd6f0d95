namespace Spire.Engine;

/// <summary>Work done beside the game's thread, such as transfers and what they bring. Each result is handed to the game's thread
/// at the start of a later frame.</summary>
public static class Background
{
    static readonly List<(Task Work, Action Deliver)> Running = [];

    /// <summary>
    /// The work must be pure: it runs on another thread, and may touch only what it is given and what no thread changes. Only
    /// <paramref name="done"/> runs on the game's thread.
    /// </summary>
    public static void Run<T>(Func<T> work, Action<T> done) => Track(Task.Run(work), done);

    internal static void Track<T>(Task<T> work, Action<T> done) => Running.Add((work, () => done(work.Result)));

    /// <summary>Blocks until all work has ended, which makes a scripted run repeatable.</summary>
    public static void WaitForAll()
    {
        foreach (var (work, _) in Running) Task.WaitAny(work); // work that failed tells so in its callback
    }

    /// <summary>Drops the callbacks of all work under way.</summary>
    public static void Abandon() => Running.Clear();

    internal static void Deliver()
    {
        // Work that a callback starts lies beyond this count and waits for the next frame.
        for (int i = 0, count = Running.Count; i < Math.Min(count, Running.Count); i++)
        {
            var (work, deliver) = Running[i];
            if (!work.IsCompleted) continue;
            Running.RemoveAt(i--);
            count--;
            Log.Guard(deliver);
        }
    }
}
