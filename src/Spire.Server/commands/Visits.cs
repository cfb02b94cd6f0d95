namespace Spire.Server.Commands;

/// <summary>Who downloaded whose city, so that a report is taken only for an attack that this server made possible.</summary>
sealed class Visits(SQLiteConnection db, WallClock clock)
{
    static readonly TimeSpan AttackTime = TimeSpan.FromHours(1), Day = TimeSpan.FromDays(1);

    /// <summary>Opens the attacker's visit, or moves its time on; a pair has one open visit at most.</summary>
    public void Note(string attacker, string defender)
    {
        db.Execute("DELETE FROM Visit WHERE (ReportedAt IS NULL AND At < ?) OR ReportedAt < ?", clock.Ago(AttackTime), clock.Ago(Day));
        if (Open(attacker, defender, since: "") is { } open)
        {
            open.At = clock.Now;
            db.Update(open);
        }
        else db.Insert(new Visit { Attacker = attacker, Defender = defender, At = clock.Now });
    }

    /// <summary>Why the attacker may not report on the defender now; null when they may, and the visit is then used up.</summary>
    public Reply? Refuse(string attacker, string defender)
    {
        if (Open(attacker, defender, since: clock.Ago(AttackTime)) is not { } visit)
            return Reply.Error(StatusCodes.Status403Forbidden, "That city was not downloaded here for an attack within the hour.");
        int today = db.ExecuteScalar<int>("SELECT count(*) FROM Visit WHERE Attacker = ? AND Defender = ? AND ReportedAt > ?",
            attacker, defender, clock.Ago(Day));
        if (today >= ServerLimits.MostReportsADay)
            return Reply.Error(StatusCodes.Status429TooManyRequests, "That attacker has sent that player enough reports today.");
        if (db.ExecuteScalar<int>("SELECT count(*) FROM Report WHERE Defender = ?", defender) >= ServerLimits.MostWaitingReports)
            return Reply.Error(StatusCodes.Status429TooManyRequests, "That player's mailbox here is full.");
        visit.ReportedAt = clock.Now;
        db.Update(visit);
        return null;
    }

    Visit? Open(string attacker, string defender, string since) => db.FindWithQuery<Visit>(
        "SELECT * FROM Visit WHERE Attacker = ? AND Defender = ? AND ReportedAt IS NULL AND At >= ?", attacker, defender, since);
}
