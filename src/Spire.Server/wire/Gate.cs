namespace Spire.Server.Wire;

/// <summary>Lets a bounded number of requests through at once, and a bounded share of them from one peer. It never queues: a
/// request beyond either bound is refused.</summary>
sealed class Gate(int most, int mostFromAPeer)
{
    readonly Lock turn = new();
    readonly Dictionary<string, int> byPeer = [];
    int taken;

    /// <summary>A place, to be disposed when the request is answered; null when there is none free for this peer.</summary>
    public IDisposable? Enter(string peer)
    {
        lock (turn)
        {
            int held = byPeer.GetValueOrDefault(peer);
            if (taken >= most || held >= mostFromAPeer) return null;
            (taken, byPeer[peer]) = (taken + 1, held + 1);
            return new Place(this, peer);
        }
    }

    void Leave(string peer)
    {
        lock (turn)
        {
            taken--;
            if (--byPeer[peer] == 0) byPeer.Remove(peer);
        }
    }

    sealed class Place(Gate gate, string peer) : IDisposable
    {
        int left;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref left, 1) == 0) gate.Leave(peer);
        }
    }
}
