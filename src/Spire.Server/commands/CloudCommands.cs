namespace Spire.Server.Commands;

/// <summary>One saved game per account. The account id is the key, since a new device has a new user code, and the secret of
/// the first upload proves the owner. An account id that is a claimed user code needs that code's key as well.</summary>
sealed class CloudCommands(Claims claims, WallClock clock)
{
    public Reply Describe(Request request)
    {
        string account = request.AccountId();
        return claims.Act(request, null, room =>
        {
            var save = room.Db.Find<CloudSave>(account);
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
        return claims.Act(request, save.Code, room =>
        {
            var earlier = room.Db.Find<CloudSave>(save.AccountId);
            if (earlier?.SecretHash != null && !Secrets.Proves(secret, earlier.SecretHash)) return Reply.NotOwner();
            long? replacing = earlier == null ? null : ServerStore.InPages(earlier.Snapshot.Length);
            if (room.Refuse(ServerStore.InPages(save.Snapshot.Length), replacing) is { } refusal) return refusal;
            // A save without an owner, new or older than owners, is taken by this upload, with the secret it carries, so that a lost
            // reply loses nothing. Only an older game, which sends none, is handed one.
            string? handedOut = earlier?.SecretHash == null && secret == null ? Secrets.New() : null;
            save.SecretHash = earlier?.SecretHash ?? Secrets.Hash(secret ?? handedOut!);
            save.DownloadedAt = earlier?.DownloadedAt;
            room.Db.InsertOrReplace(save);
            return Reply.Ok(handedOut == null ? null : new { secret = handedOut });
        }, save.AccountId);
    }

    public Reply Download(Request request)
    {
        var (account, code, secret) = (request.AccountId(), request.UserCodeIfGiven("code"), request.Secret());
        return claims.Act(request, code, room =>
        {
            if (room.Db.Find<CloudSave>(account) is not { } save) return Reply.NotFound("That account has no save here.");
            if (!Secrets.Proves(secret, save.SecretHash)) return Reply.NotOwner();
            save.DownloadedAt = clock.Now;
            room.Db.Update(save);
            return Reply.Gzip(save.Snapshot);
        }, account);
    }
}
