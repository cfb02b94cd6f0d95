namespace Spire.Server.Commands;

/// <summary>One saved game per account. The account id is the key, since a new device has a new user code, and the secret of
/// the first upload proves the owner. An account id that is a claimed user code needs that code's key as well.</summary>
sealed class CloudCommands(ServerStore store, Claims claims, WallClock clock)
{
    public Reply Describe(Request request)
    {
        string account = request.AccountId();
        return claims.Act(request, null, db =>
        {
            var save = db.Find<CloudSave>(account);
            return Reply.Ok(new { objectId = account, code = save?.Code, upTime = save?.UploadedAt, downTime = save?.DownloadedAt });
        }, account);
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
        return claims.Act(request, save.Code, db =>
        {
            var earlier = db.Find<CloudSave>(save.AccountId);
            if (earlier?.SecretHash != null && !Secrets.Proves(secret, earlier.SecretHash)) return Reply.NotOwner();
            if (!store.HasRoom(db, save.Snapshot.Length, earlier?.Snapshot.Length)) return Reply.Full();
            // A save without an owner, new or older than owners, is taken by this upload, with the secret it carries, so that a lost
            // reply loses nothing. Only an older game, which sends none, is handed one.
            string? handedOut = earlier?.SecretHash == null && secret == null ? Secrets.New() : null;
            save.SecretHash = earlier?.SecretHash ?? Secrets.Hash(secret ?? handedOut!);
            save.DownloadedAt = earlier?.DownloadedAt;
            db.InsertOrReplace(save);
            return Reply.Ok(handedOut == null ? null : new { secret = handedOut });
        }, save.AccountId);
    }

    public Reply Download(Request request)
    {
        var (account, code, secret) = (request.AccountId(), request.UserCodeIfGiven("code"), request.Secret());
        return claims.Act(request, code, db =>
        {
            if (db.Find<CloudSave>(account) is not { } save) return Reply.NotFound("That account has no save here.");
            if (!Secrets.Proves(secret, save.SecretHash)) return Reply.NotOwner();
            save.DownloadedAt = clock.Now;
            db.Update(save);
            return Reply.Gzip(save.Snapshot);
        }, account);
    }
}
