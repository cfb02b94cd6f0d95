namespace Spire.Server.Commands;

/// <summary>Which key owns which user code. The first command that carries a key for a code without a claim claims it; a code
/// never claimed is anyone's, as it was before games had keys. A rival's code is the server's: no command acts for it.</summary>
sealed class Claims(ServerStore store, RivalCities rivals, WallClock clock)
{
    readonly Sweeper sweeper = new(clock);

    /// <summary>Runs the work in one transaction with the claims, when the request may act for the code and for the account.</summary>
    /// <param name="code">The code the request acts for; null when it names none.</param>
    /// <param name="account">A cloud account id, which needs a key only when it is a claimed user code.</param>
    public Reply Act(Request request, string? code, Func<Room, Reply> work, string? account = null)
    {
        string? key = request.Key();
        return store.Use(db =>
        {
            sweeper.SweepWhenDue(db);
            var room = new Room(db, store, request.Peer, clock);
            return Refuse(room, key, code, account) ?? work(room);
        });
    }

    Reply? Refuse(Room room, string? key, string? code, string? account)
    {
        if (IsRivals(code) || IsRivals(account)) return Reply.NotYours();
        var claim = code == null ? null : room.Db.Find<PlayerKey>(code);
        var accounts = account != code && Request.IsUserCode(account) ? room.Db.Find<PlayerKey>(account!) : null;
        if (!Holds(claim, key) || !Holds(accounts, key)) return Reply.NotYours();
        if (code == null || claim != null || key == null) return null;
        if (room.Refuse(PlayerKey.Size) is { } refusal) return refusal;
        room.Db.Insert(new PlayerKey { Code = code, KeyHash = Secrets.Hash(key), ClaimedAt = clock.Now });
        return null;
    }

    bool IsRivals(string? code) => code != null && rivals.Find(code) != null;

    static bool Holds(PlayerKey? claim, string? key) => claim == null || Secrets.Proves(key, claim.KeyHash);
}
