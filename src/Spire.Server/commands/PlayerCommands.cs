namespace Spire.Server.Commands;

/// <summary>The three uploads that every game makes in turn.</summary>
sealed class PlayerCommands(ServerStore store, WallClock clock)
{
    const int LongestVersion = 16;

    // The form's names are older than their meanings. Its "password" is the same for everyone, proves nothing and is not kept.
    public Reply PostSummary(Request request) => Keep(new Player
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
        return Keep(city, city.Snapshot.Length, "SELECT length(Snapshot) FROM City WHERE Code = ?", city.Code);
    }

    public Reply UploadDatabase(Request request)
    {
        var backup = new Backup { Code = request.UserCodeOfFile(), File = request.GzipFile(), UploadedAt = clock.Now };
        return Keep(backup, backup.File.Length, "SELECT length(File) FROM Backup WHERE Code = ?", backup.Code);
    }

    /// <summary>A summary counts as a row of its own size, whatever its fields hold.</summary>
    Reply Keep(Player summary) => Keep(summary, Player.Size, "SELECT ? FROM Player WHERE Code = ?", Player.Size, summary.Code);

    Reply Keep(object row, long bytes, string storedSize, params object[] key) =>
        store.Keep(row, bytes, db => db.ExecuteScalar<long?>(storedSize, key)) ? Reply.Ok() : Reply.Full();
}
