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

    public Reply UploadCity(Request request) =>
        Keep(new City { Code = request.UserCode("code"), Snapshot = request.GzipFile(), UploadedAt = clock.Now });

    public Reply UploadDatabase(Request request) =>
        Keep(new Backup { Code = request.UserCodeOfFile(), File = request.GzipFile(), UploadedAt = clock.Now });

    Reply Keep(object row)
    {
        store.Save(row);
        return Reply.Ok();
    }
}
