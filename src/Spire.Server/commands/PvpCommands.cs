namespace Spire.Server.Commands;

/// <summary>Opponents, their cities, and the reports of attacks on them.</summary>
sealed class PvpCommands(ServerStore store, RivalCities rivals, WallClock clock)
{
    const int MostOpponents = 50;
    const int LongestList = 4096;

    public Reply ListOpponents(Request request)
    {
        var (asker, level, count) = (request.UserCode("code"), request.Int("level", min: 0), request.Int("count", 0, MostOpponents));
        return Reply.Ok(store.Use(db => new Matchmaker(db, rivals.All).Choose(asker, level, count)));
    }

    public Reply DownloadCity(Request request)
    {
        string code = request.UserCode("code");
        byte[]? snapshot = rivals.ReadSnapshot(code) ?? store.Find<City>(code)?.Snapshot;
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
        if (rivals.Find(report.Defender) == null) store.Add(report); // a rival never reads its mail
        return Reply.Ok();
    }

    public Reply TakeReports(Request request)
    {
        string defender = request.UserCode("guard");
        var reports = store.Use(db =>
        {
            var waiting = db.Table<Report>().Where(report => report.Defender == defender).OrderBy(report => report.Id).ToList();
            waiting.ForEach(report => db.Delete(report));
            return waiting;
        });
        return Reply.Ok(reports.Select(ToWire));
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
