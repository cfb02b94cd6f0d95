namespace Spire.Server.Commands;

/// <summary>The three uploads that every game makes in turn.</summary>
sealed class PlayerCommands(ServerStore store, Claims claims, WallClock clock)
{
    const int LongestVersion = 16;

    // The form's names are older than their meanings. Its "password" is the same for everyone, proves nothing and is not kept.
    public Reply PostSummary(Request request) => Keep(request, new Player
    {
        Code = request.UserCode("hero"),
        Name = request.Name("name"),
        Level = request.Int("mainNum", min: 0),
        HeroKey = request.Int("defend", min: 0),
        PvpPoints = request.Int("pvp"),
        Power = request.Long("power"),
        Gold = request.Long("gold"),
        Diamonds = request.Long("diamond"),
        VipPoints = request.Int("vip"),
        Vouchers = request.Int("goods"),
        GameDay = request.Int("build"),
        Version = request.Text("troop", LongestVersion),
        SeenAt = clock.Now,
    });

    public Reply UploadCity(Request request)
    {
        var city = new City { Code = request.UserCode("code"), Snapshot = request.GzipFile(), UploadedAt = clock.Now };
        return Keep(request, city, city.Code, city.Snapshot.Length, "SELECT length(Snapshot) FROM City WHERE Code = ?", city.Code);
    }

    public Reply UploadDatabase(Request request)
    {
        var backup = new Backup { Code = request.UserCodeOfFile(), File = request.GzipFile(), UploadedAt = clock.Now };
        return Keep(request, backup, backup.Code, backup.File.Length, "SELECT length(File) FROM Backup WHERE Code = ?", backup.Code);
    }

    /// <summary>A summary counts as a row of its own size, whatever its fields hold.</summary>
    Reply Keep(Request request, Player summary) =>
        Keep(request, summary, summary.Code, Player.Size, "SELECT ? FROM Player WHERE Code = ?", Player.Size, summary.Code);

    Reply Keep(Request request, object row, string code, long bytes, string storedSize, params object[] key) =>
        claims.Act(request, code, db => store.Keep(db, row, bytes, db.ExecuteScalar<long?>(storedSize, key)) ? Reply.Ok() : Reply.Full());
}
