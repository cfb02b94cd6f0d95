/*
 * Carries an attack from choice to report: ListOpponents offers targets, DownloadCity hands out a
 * city and notes the attacker's visit, PutReport uses up that visit to store a report, and
 * TakeReports gives it to the defender. Each command reads its form first, then does its database
 * work inside claims.Act, which checks the key of the code it acts for. A rival's city leaves no
 * visit, and a report on a rival is answered but not stored.
 */
namespace Spire.Server.Commands;

/// <summary>Opponents, their cities, and the reports of attacks on them.</summary>
sealed class PvpCommands(Claims claims, RivalCities rivals, WallClock clock)
{
    const int MostOpponents = 50;
    const int LongestList = 4096;

    public Reply ListOpponents(Request request)
    {
        var (asker, level, count) = (request.UserCode("code"), request.Int("level", min: 0), request.Int("count", 0, MostOpponents));
        return claims.Act(request, asker, room => Choose(room, asker, level, count));
    }

    // A full store still answers; the turns then stand still, rather than the file grow.
    Reply Choose(Room room, string asker, int level, int count)
    {
        var matchmaker = new Matchmaker(room.Db, rivals.All, asker);
        var chosen = matchmaker.Choose(level, count);
        // Only opponents new to this asker add rows, since Remember replaces the row of one
        // offered before: ten chosen, seven of them offered earlier, count as 3 * 128 = 384 bytes.
        long added = Offer.Size * matchmaker.NewOnes(chosen);
        if (added > 0 && !room.Fits(added)) return Reply.Ok(chosen);
        // With nothing added this charges nothing, and the turns still move on below.
        if (room.Charge(added) is { } refusal) return refusal;
        matchmaker.Remember(chosen, clock.Now);
        return Reply.Ok(chosen);
    }

    /// <summary>An attacker who names themselves may later report the attack.</summary>
    public Reply DownloadCity(Request request)
    {
        var (code, attacker) = (request.UserCode("code"), request.UserCodeIfGiven("attack"));
        byte[]? rival = rivals.ReadSnapshot(code);
        return claims.Act(request, attacker, room =>
        {
            if (rival != null) return Reply.Gzip(rival);
            if (room.Db.Find<City>(code) is not { } city) return Reply.NotFound("That player has no city here.");
            // Noted only once the city is found, so a missing one opens no visit. Without an
            // attacker's code nothing is noted, and no later report can rest on this download.
            if (attacker != null && new Visits(room, clock).Note(attacker, code) is { } refusal) return refusal;
            return Reply.Gzip(city.Snapshot);
        });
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
        // Thrown before claims.Act, so a malformed report neither claims a code nor uses up a
        // visit.
        if (report.Result is not (Report.AttackerWon or Report.AttackerLost)) throw Request.Refusal("result", "is neither -1 nor 1");
        bool toRival = rivals.Find(report.Defender) != null;
        return claims.Act(request, report.Attacker, room =>
        {
            if (toRival) return Reply.Ok(); // a rival never reads its mail
            if (new Visits(room, clock).Refuse(report.Attacker, report.Defender, request.Peer) is { } refusal) return refusal;
            return Deliver(room, report);
        });
    }

    // A full mailbox drops its oldest report rather than refuse the newest: one that its defender never fetches, or that others
    // filled, must not keep an honest attacker's report out. A full store keeps it in the part kept for reports.
    static Reply Deliver(Room room, Report report)
    {
        var db = room.Db;
        int waiting = db.ExecuteScalar<int>("SELECT count(*) FROM Report WHERE Defender = ?", report.Defender);
        // How many must go so that the new report fits: one short of the limit gives 0, exactly at
        // the limit gives 1, and the insert then brings the count back to the limit.
        int over = waiting - ServerLimits.MostWaitingReports + 1;
        if (over <= 0 && !room.Fits(report.StoredSize(), forReport: true)) return Reply.Full();
        // Charged before the deletion, so a refusal leaves the mailbox as it was. The address pays
        // the full size even when older reports make way.
        if (room.Charge(report.StoredSize()) is { } refusal) return refusal;
        if (over > 0)
            db.Execute("DELETE FROM Report WHERE Id IN (SELECT Id FROM Report WHERE Defender = ? ORDER BY Id LIMIT ?)", report.Defender, over);
        db.Insert(report);
        return Reply.Ok();
    }

    public Reply TakeReports(Request request)
    {
        string defender = request.UserCode("guard");
        return claims.Act(request, defender, room =>
        {
            var db = room.Db;
            // Asks for one row beyond the page only to learn whether more wait; that row is
            // neither sent nor deleted, and heads the next page.
            var waiting = db.Query<Report>("SELECT * FROM Report WHERE Defender = ? ORDER BY Id LIMIT ?", defender, ServerLimits.ReportsAPage + 1);
            var page = waiting.Take(ServerLimits.ReportsAPage).ToList();
            // Handing out deletes, so each report goes out once, oldest first.
            page.ForEach(report => db.Delete(report));
            return Reply.Page(page.Select(ToWire).ToList(), waiting.Count > page.Count);
        });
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
