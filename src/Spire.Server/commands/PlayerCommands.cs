namespace Spire.Server.Commands;

/// <summary>The three uploads that every game makes in turn.</summary>
sealed class PlayerCommands(Claims claims, WallClock clock)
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
        return KeepFile(request, city, city.Code, city.Snapshot, "SELECT length(Snapshot) FROM City WHERE Code = ?");
    }

    public Reply UploadDatabase(Request request)
    {
        var backup = new Backup { Code = request.UserCodeOfFile(), File = request.GzipFile(), UploadedAt = clock.Now };
        return KeepFile(request, backup, backup.Code, backup.File, "SELECT length(File) FROM Backup WHERE Code = ?");
    }

    /// <summary>A summary counts as a row of its own size, whatever its fields hold.</summary>
    Reply Keep(Request request, Player summary) =>
        Keep(request, summary, summary.Code, Player.Size, db => db.ExecuteScalar<long?>("SELECT ? FROM Player WHERE Code = ?", Player.Size, summary.Code));

    Reply KeepFile(Request request, object row, string code, byte[] file, string storedLength) =>
        Keep(request, row, code, ServerStore.InPages(file.Length),
            db => db.ExecuteScalar<long?>(storedLength, code) is long stored ? ServerStore.InPages(stored) : null);

    /// <summary>Stores a row in place of the one under its key, when the store and the address's share have room for what it adds.</summary>
    /// <param name="stored">The size of the row that it replaces; null when there is none.</param>
    Reply Keep(Request request, object row, string code, long bytes, Func<SQLiteConnection, long?> stored) =>
        claims.Act(request, code, room => room.Refuse(bytes, stored(room.Db)) ?? Save(room.Db, row));

    static Reply Save(SQLiteConnection db, object row)
    {
        db.InsertOrReplace(row);
        return Reply.Ok();
    }
}
