namespace Spire.Server.Wire;

/// <summary>Lets a bounded number of requests through at once. It never queues: a request beyond the bound is refused.</summary>
sealed class Gate(int most)
{
    readonly SemaphoreSlim places = new(most, most);

    /// <summary>A place, to be disposed when the request is answered; null when there is none free.</summary>
    public IDisposable? Enter() => places.Wait(0) ? new Place(places) : null;

    sealed class Place(SemaphoreSlim places) : IDisposable
    {
        int left;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref left, 1) == 0) places.Release();
        }
    }
}
