namespace Spire.Server.Commands;

/// <summary>Which key owns which user code. The first command that carries a key for a code without a claim claims it; a code
/// never claimed is anyone's, as it was before games had keys.</summary>
sealed class Claims(ServerStore store, WallClock clock)
{
    /// <summary>Runs the work in one transaction with the claims, when the request may act for the code and for the account.</summary>
    /// <param name="code">The code the request acts for; null when it names none.</param>
    /// <param name="account">A cloud account id, which needs a key only when it is a claimed user code.</param>
    public Reply Act(Request request, string? code, Func<SQLiteConnection, Reply> work, string? account = null)
    {
        string? key = request.Key();
        return store.Use(db => Refuse(db, key, code, account) ?? work(db));
    }

    Reply? Refuse(SQLiteConnection db, string? key, string? code, string? account)
    {
        var claim = code == null ? null : db.Find<PlayerKey>(code);
        var accounts = account != code && Request.IsUserCode(account) ? db.Find<PlayerKey>(account!) : null;
        if (!Holds(claim, key) || !Holds(accounts, key)) return Reply.NotYours();
        if (code == null || claim != null || key == null) return null;
        if (!store.HasRoom(db, PlayerKey.Size)) return Reply.Full();
        db.Insert(new PlayerKey { Code = code, KeyHash = Secrets.Hash(key), ClaimedAt = clock.Now });
        return null;
    }

    static bool Holds(PlayerKey? claim, string? key) => claim == null || Secrets.Proves(key, claim.KeyHash);
}
