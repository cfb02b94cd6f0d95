namespace Spire.Server.Commands;

/// <summary>Deletes what nobody comes back for, a few times an hour: offers to codes that have not asked since, claims of codes
/// that have stored nothing, and the shares of days gone by.</summary>
sealed class Sweeper(WallClock clock)
{
    static readonly TimeSpan Every = TimeSpan.FromMinutes(10);

    // Only read and written inside the store's turn. Each claim is looked at once, as it turns a day old; after a start, all are.
    string? sweptAt, claimsSweptTo;

    public void SweepWhenDue(SQLiteConnection db)
    {
        if (sweptAt != null && string.CompareOrdinal(sweptAt, clock.Ago(Every)) > 0) return;
        sweptAt = clock.Now;
        string forgotten = clock.Ago(ServerLimits.ForgottenAfter);
        db.Execute("DELETE FROM Offer WHERE At < ? OR At IS NULL", forgotten);
        db.Execute(
            """
            DELETE FROM PlayerKey WHERE ClaimedAt < ? AND ClaimedAt >= ?
                AND NOT EXISTS (SELECT 1 FROM Player WHERE Player.Code = PlayerKey.Code)
                AND NOT EXISTS (SELECT 1 FROM City WHERE City.Code = PlayerKey.Code)
                AND NOT EXISTS (SELECT 1 FROM Backup WHERE Backup.Code = PlayerKey.Code)
                AND NOT EXISTS (SELECT 1 FROM CloudSave WHERE CloudSave.AccountId = PlayerKey.Code)
                AND NOT EXISTS (SELECT 1 FROM CloudSave WHERE CloudSave.Code = PlayerKey.Code)
                AND NOT EXISTS (SELECT 1 FROM Gift WHERE Gift.Code = PlayerKey.Code)
                AND NOT EXISTS (SELECT 1 FROM AdPass WHERE AdPass.Code = PlayerKey.Code)
            """, forgotten, claimsSweptTo ?? "");
        claimsSweptTo = forgotten;
        db.Execute("DELETE FROM Share WHERE Day <> ?", clock.Today);
    }
}
