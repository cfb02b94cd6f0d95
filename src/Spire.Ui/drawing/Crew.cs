namespace Spire.Ui.Drawing;

/// <summary>
/// Threads that share out the parts of one job with the thread that asks, every frame, without allocating. A part is taken by
/// whoever is free first, so a thread that the system puts aside holds up one part at most, never a share.
/// </summary>
public sealed class Crew
{
    const int StackBytes = 256 << 10;

    readonly Action<int> work;
    readonly SemaphoreSlim wake = new(0);
    readonly ManualResetEventSlim done = new(false);
    readonly int size;

    // The job's number in the high half and the next part in the low half, so that a thread that wakes late takes nothing
    // of a later job.
    long ticket;
    int parts, finished;
    Exception? failure;

    /// <param name="work">Does one part; called on any of the threads.</param>
    public Crew(int helpers, Action<int> work)
    {
        (size, this.work) = (helpers, work);
        for (int i = 0; i < helpers; i++) new Thread(Help, StackBytes) { IsBackground = true, Name = "Crew" }.Start();
    }

    /// <summary>Does parts 0 to <paramref name="count"/> - 1, and returns when all are done.</summary>
    public void Run(int count)
    {
        (parts, finished, failure) = (count, 0, null);
        done.Reset();
        long job = (ticket >> 32) + 1;
        Volatile.Write(ref ticket, job << 32);
        wake.Release(size);
        TakeParts(job);
        done.Wait();
        if (failure != null) throw new AggregateException(failure);
    }

    void Help()
    {
        while (true)
        {
            wake.Wait();
            TakeParts(Volatile.Read(ref ticket) >> 32);
        }
    }

    void TakeParts(long job)
    {
        while (true)
        {
            long seen = Volatile.Read(ref ticket);
            int part = (int)(seen & uint.MaxValue);
            if (seen >> 32 != job || part >= parts) return;
            if (Interlocked.CompareExchange(ref ticket, seen + 1, seen) != seen) continue;
            try
            {
                work(part);
            }
            catch (Exception caught)
            {
                failure ??= caught;
            }
            if (Interlocked.Increment(ref finished) == parts) done.Set();
        }
    }
}
