namespace Spire.Engine;

/// <summary>
/// Makes the young collection in the time that a cheap frame leaves before the next beat. Left to the runtime, it comes due in
/// whichever frame allocates past the budget, and that is most often one that builds a lot: a screen's opening, a city, the
/// start of a fight. Then it also copies everything just built, and the frame is dropped.
/// </summary>
public static class IdleCollector
{
    // Well under the young generation's budget, about 16 MB on a desktop, so that a frame that builds a screen or a fight seldom
    // runs it out; far above what a fight allocates in a minute. The collection costs what survives it, not what is due.
    const long DueBytes = 4 << 20;

    /// <summary>About what a young collection takes when it copies a screen just built; a frame that leaves less waits.</summary>
    public static readonly TimeSpan Needs = TimeSpan.FromMilliseconds(10);

    static long allocatedAtLast;
    static int collectionsAtLast = -1;

    /// <summary>Time spent collecting between frames so far.</summary>
    public static TimeSpan Paused { get; private set; }

    /// <summary>The longest of those collections.</summary>
    public static TimeSpan LongestPause { get; set; }

    /// <summary>Collects when enough has been allocated since the last collection and <paramref name="spare"/> leaves room.</summary>
    public static bool Rest(TimeSpan spare)
    {
        int collections = GC.CollectionCount(0);
        long allocated = GC.GetTotalAllocatedBytes();
        if (collections != collectionsAtLast) (collectionsAtLast, allocatedAtLast) = (collections, allocated);
        if (allocated - allocatedAtLast < DueBytes || spare < Needs) return false;
        var before = GC.GetTotalPauseDuration();
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        var paused = GC.GetTotalPauseDuration() - before;
        (Paused, LongestPause) = (Paused + paused, paused > LongestPause ? paused : LongestPause);
        (collectionsAtLast, allocatedAtLast) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        return true;
    }
}
