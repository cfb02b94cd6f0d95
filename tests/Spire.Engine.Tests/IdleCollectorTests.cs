namespace Spire.Engine.Tests;

public class IdleCollectorTests
{
    const int Kilobyte = 1 << 10, MostMegabytes = 64;
    static readonly TimeSpan WholeFrame = TimeSpan.FromSeconds(1 / 60.0);

    // Other tests allocate and collect on other threads, so the garbage is made until a collection is due, however long that takes.
    [Fact]
    public void A_frame_that_leaves_time_collects_what_is_due_and_a_busy_one_never_does()
    {
        bool collected = false;
        for (int made = 0; made < MostMegabytes && !collected; made++)
        {
            // Small pieces, as a game's garbage is: a large array would be counted and collected apart.
            for (int piece = 0; piece < Kilobyte; piece++) GC.KeepAlive(new byte[Kilobyte]);
            Assert.False(IdleCollector.Rest(IdleCollector.Needs - TimeSpan.FromMilliseconds(1)));
            int before = GC.CollectionCount(0);
            collected = IdleCollector.Rest(WholeFrame);
            if (collected) Assert.True(GC.CollectionCount(0) > before);
        }
        Assert.True(collected, $"No collection was made after {MostMegabytes} MB.");
    }
}
