namespace Spire.Server.Commands;

/// <summary>One saved game per account. The account id alone is the key, since a new device has a new user code.</summary>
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
        return store.Use(db =>
        {
            var earlier = db.Find<CloudSave>(save.AccountId);
            if (!store.HasRoom(db, save.Snapshot.Length, earlier?.Snapshot.Length)) return Reply.Full();
            save.DownloadedAt = earlier?.DownloadedAt;
            db.InsertOrReplace(save);
            return Reply.Ok();
        });
    }

    public Reply Download(Request request)
    {
        string account = request.AccountId();
        return store.Use(db =>
        {
            if (db.Find<CloudSave>(account) is not { } save) return Reply.NotFound("That account has no save here.");
            save.DownloadedAt = clock.Now;
            db.Update(save);
            return Reply.Gzip(save.Snapshot);
        });
    }
}
