using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Spire.Ui.Drawing;

/// <summary>
/// Bakes looks on threads of its own while frames go on, so that a fight's next pose or a new number never holds a frame up.
/// Only the drawing thread calls it; what is baked is handed over at the start of a later frame.
/// </summary>
public sealed class Baker
{
    const int Workers = 2, StackBytes = 256 << 10;

    readonly BlockingCollection<(SpriteKey Key, int Round)> waiting = [];
    readonly ConcurrentQueue<(SpriteKey Key, int Round, Sprite? Sprite, ExceptionDispatchInfo? Failure)> baked = new();
    readonly HashSet<SpriteKey> pending = [];

    // Looks asked for before the last Forget are thrown away as they come.
    int round;

    public Baker()
    {
        for (int i = 0; i < Workers; i++) new Thread(Work, StackBytes) { IsBackground = true, Name = "Baker" }.Start();
    }

    /// <summary>True while the look is waiting or being baked.</summary>
    public bool IsPending(in SpriteKey key) => pending.Contains(key);

    public void Add(IEnumerable<SpriteKey> keys)
    {
        foreach (var key in keys)
            if (pending.Add(key)) waiting.Add((key, round));
    }

    /// <summary>Drops what is waiting or in the oven, as when the window's scale changes.</summary>
    public void Forget()
    {
        round++;
        pending.Clear();
    }

    /// <summary>Hands over each look baked since the last call. A bake that failed throws here, on the drawing thread.</summary>
    public void TakeBaked(Action<SpriteKey, Sprite> take)
    {
        ExceptionDispatchInfo? failure = null;
        while (baked.TryDequeue(out var done))
        {
            if (done.Round != round)
            {
                done.Sprite?.Dispose();
                continue;
            }
            pending.Remove(done.Key);
            if (done.Sprite != null) take(done.Key, done.Sprite);
            failure ??= done.Failure;
        }
        failure?.Throw();
    }

    void Work()
    {
        foreach (var (key, asked) in waiting.GetConsumingEnumerable())
        {
            try
            {
                baked.Enqueue((key, asked, Sprite.Bake(key), null));
            }
            catch (Exception failure)
            {
                baked.Enqueue((key, asked, null, ExceptionDispatchInfo.Capture(failure)));
            }
        }
    }
}
