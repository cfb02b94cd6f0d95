namespace Spire.Server.Commands;

/// <summary>Opponents, their cities, and the reports of attacks on them.</summary>
sealed class PvpCommands(ServerStore store, RivalCities rivals, WallClock clock)
{
    const int MostOpponents = 50;
    const int LongestList = 4096;

    public Reply ListOpponents(Request request)
    {
        var (asker, level, count) = (request.UserCode("code"), request.Int("level", min: 0), request.Int("count", 0, MostOpponents));
        return Reply.Ok(store.Use(db => new Matchmaker(db, rivals.All, store.HasRoom(db, Offer.Size * count)).Choose(asker, level, count)));
    }

    /// <summary>An attacker who names themselves may later report the attack.</summary>
    public Reply DownloadCity(Request request)
    {
        var (code, attacker) = (request.UserCode("code"), request.UserCodeIfGiven("attack"));
        if (rivals.ReadSnapshot(code) is { } rival) return Reply.Gzip(rival);
        byte[]? snapshot = store.Use(db =>
        {
            var city = db.Find<City>(code);
            if (city != null && attacker != null && store.HasRoom(db, Visit.Size)) new Visits(db, clock).Note(attacker, code);
            return city?.Snapshot;
        });
        return snapshot == null ? Reply.NotFound("That player has no city here.") : Reply.Gzip(snapshot);
    }

    public Reply PutReport(Request request)
    {
        var report = new Report
        {
            Attacker = request.UserCode("attack"),
            Defender = request.UserCode("guard"),
            AttackerName = request.Name("attackName"),
            DefenderName = request.Name("guardName"),
            Result = request.Int("result"),
            Drops = request.Text("drops", LongestList),
            Dies = request.Text("dies", LongestList),
            Power = request.Int("power", min: 0),
            Time = clock.Now,
        };
        if (report.Result is not (Report.AttackerWon or Report.AttackerLost)) throw Request.Refusal("result", "is neither -1 nor 1");
        if (rivals.Find(report.Defender) != null) return Reply.Ok(); // a rival never reads its mail
        return store.Use(db =>
        {
            if (new Visits(db, clock).Refuse(report.Attacker, report.Defender) is { } refusal) return refusal;
            if (!store.HasRoom(db, Report.Size)) return Reply.Full();
            db.Insert(report);
            return Reply.Ok();
        });
    }

    public Reply TakeReports(Request request)
    {
        string defender = request.UserCode("guard");
        var (page, more) = store.Use(db =>
        {
            var waiting = db.Query<Report>("SELECT * FROM Report WHERE Defender = ? ORDER BY Id LIMIT ?", defender, ServerLimits.ReportsAPage + 1);
            var page = waiting.Take(ServerLimits.ReportsAPage).ToList();
            page.ForEach(report => db.Delete(report));
            return (page, waiting.Count > page.Count);
        });
        return Reply.Page(page.Select(ToWire), more);
    }

    static object ToWire(Report report) => new
    {
        attack = report.Attacker,
        guard = report.Defender,
        result = report.Result,
        drops = report.Drops,
        dies = report.Dies,
        attack_name = report.AttackerName,
        guard_name = report.DefenderName,
        power = report.Power,
        time = report.Time,
    };
}
