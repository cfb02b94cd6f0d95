namespace Spire.Server.Commands;

/// <summary>One saved game per account. The account id is the key, since a new device has a new user code, and the secret
/// handed out on the first upload proves the owner.</summary>
sealed class CloudCommands(ServerStore store, WallClock clock)
{
    public Reply Describe(Request request)
    {
        string account = request.AccountId();
        var save = store.Find<CloudSave>(account);
        return Reply.Ok(new { objectId = account, code = save?.Code, upTime = save?.UploadedAt, downTime = save?.DownloadedAt });
    }

    public Reply Upload(Request request)
    {
        var save = new CloudSave
        {
            AccountId = request.AccountId(),
            Code = request.UserCode("code"),
            Snapshot = request.GzipFile(),
            UploadedAt = clock.Now,
        };
        string? secret = request.Secret();
        return store.Use(db =>
        {
            var earlier = db.Find<CloudSave>(save.AccountId);
            if (earlier?.SecretHash != null && !Secrets.Proves(secret, earlier.SecretHash)) return Reply.NotOwner();
            if (!store.HasRoom(db, save.Snapshot.Length, earlier?.Snapshot.Length)) return Reply.Full();
            // A save without an owner, new or older than owners, is taken by this upload.
            string? handedOut = earlier?.SecretHash == null ? Secrets.New() : null;
            save.SecretHash = handedOut == null ? earlier!.SecretHash : Secrets.Hash(handedOut);
            save.DownloadedAt = earlier?.DownloadedAt;
            db.InsertOrReplace(save);
            return Reply.Ok(handedOut == null ? null : new { secret = handedOut });
        });
    }

    public Reply Download(Request request)
    {
        var (account, secret) = (request.AccountId(), request.Secret());
        return store.Use(db =>
        {
            if (db.Find<CloudSave>(account) is not { } save) return Reply.NotFound("That account has no save here.");
            if (!Secrets.Proves(secret, save.SecretHash)) return Reply.NotOwner();
            save.DownloadedAt = clock.Now;
            db.Update(save);
            return Reply.Gzip(save.Snapshot);
        });
    }
}
