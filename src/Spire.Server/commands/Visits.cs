namespace Spire.Server.Commands;

/// <summary>Who downloaded whose city, so that a report is taken only for an attack that this server made possible.</summary>
sealed class Visits(Room room, WallClock clock)
{
    static readonly TimeSpan AttackTime = TimeSpan.FromHours(1), Day = TimeSpan.FromDays(1);

    SQLiteConnection Db => room.Db;

    /// <summary>Opens the attacker's visit, or moves its time on; a pair has one open visit at most. A full store keeps it in the
    /// part kept for reports; when even that is full, the city still goes out, but its report will not be taken.</summary>
    /// <returns>Why not, when the attacker's address has added its share today; null when the city may go out.</returns>
    public Reply? Note(string attacker, string defender)
    {
        Db.Execute("DELETE FROM Visit WHERE (ReportedAt IS NULL AND At < ?) OR ReportedAt < ?", clock.Ago(AttackTime), clock.Ago(Day));
        if (Open(attacker, defender, since: "") is { } open)
        {
            open.At = clock.Now;
            Db.Update(open);
            return null;
        }
        if (!room.Fits(Visit.Size, forReport: true)) return null;
        if (room.Charge(Visit.Size) is { } refusal) return refusal;
        Db.Insert(new Visit { Attacker = attacker, Defender = defender, At = clock.Now });
        return null;
    }

    /// <summary>Why the attacker may not report on the defender now; null when they may, and the visit is then used up.</summary>
    /// <param name="peer">Where the report comes from: made-up codes on one address count together.</param>
    public Reply? Refuse(string attacker, string defender, string peer)
    {
        if (Open(attacker, defender, since: clock.Ago(AttackTime)) is not { } visit)
            return Reply.Error(StatusCodes.Status403Forbidden, "That city was not downloaded here for an attack within the hour.");
        int today = Db.ExecuteScalar<int>("SELECT count(*) FROM Visit WHERE Attacker = ? AND Defender = ? AND ReportedAt > ?",
            attacker, defender, clock.Ago(Day));
        if (today >= ServerLimits.MostReportsADay)
            return Reply.Error(StatusCodes.Status429TooManyRequests, "That attacker has sent that player enough reports today.");
        int fromPeer = Db.ExecuteScalar<int>("SELECT count(*) FROM Visit WHERE ReportedFrom = ? AND Defender = ? AND ReportedAt > ?",
            peer, defender, clock.Ago(Day));
        if (fromPeer >= ServerLimits.MostReportsADayFromAnAddress)
            return Reply.Error(StatusCodes.Status429TooManyRequests, "That address has sent that player enough reports today.");
        (visit.ReportedAt, visit.ReportedFrom) = (clock.Now, peer);
        Db.Update(visit);
        return null;
    }

    Visit? Open(string attacker, string defender, string since) => Db.FindWithQuery<Visit>(
        "SELECT * FROM Visit WHERE Attacker = ? AND Defender = ? AND ReportedAt IS NULL AND At >= ?", attacker, defender, since);
}
