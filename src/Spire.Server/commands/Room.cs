namespace Spire.Server.Commands;

/// <summary>What one request may add: the room left in the store, and what is left of its address's share of the day. Made up
/// codes on one address share it, so that no peer fills the store alone.</summary>
sealed class Room(SQLiteConnection db, ServerStore store, string peer, WallClock clock)
{
    public SQLiteConnection Db => db;

    /// <summary>Why a row of this size may not be kept; null when it may, and what it adds is then counted to the address.</summary>
    /// <param name="replacing">The size of the row that it replaces; null when there is none.</param>
    public Reply? Refuse(long bytes, long? replacing = null) => !Fits(bytes, replacing) ? Reply.Full() : Charge(bytes - (replacing ?? 0));

    /// <param name="forReport">See <see cref="ServerStore.HasRoom"/>.</param>
    public bool Fits(long bytes, long? replacing = null, bool forReport = false) => store.HasRoom(db, bytes, replacing, forReport);

    /// <summary>Counts what the store grows by to the address, and gives back, within the day, what a smaller replacement frees:
    /// a save that grows a little and shrinks a little all day costs only what it grew by in the end.</summary>
    /// <returns>Why not, when the address has added its share today; null when it may.</returns>
    public Reply? Charge(long growth)
    {
        if (growth == 0) return null;
        string today = clock.Today;
        var share = db.Find<Share>(peer) is { } kept && kept.Day == today ? kept : null;
        if (growth < 0)
        {
            if (share != null) Keep(share, Math.Max(0, share.Bytes + growth));
            return null;
        }
        long bytes = (share?.Bytes ?? Share.Size) + growth;
        if (bytes > ServerLimits.MostStoredADayFromAnAddress) return Reply.ShareMet();
        if (share == null) MakeRoomForAnAddress(today);
        Keep(share ?? new Share { Peer = peer, Day = today }, bytes);
        return null;
    }

    void Keep(Share share, long bytes)
    {
        share.Bytes = bytes;
        db.InsertOrReplace(share);
    }

    // Yesterday's shares go first, then those that added least.
    void MakeRoomForAnAddress(string today)
    {
        int over = db.ExecuteScalar<int>("SELECT count(*) FROM Share") - ServerLimits.MostAddressesADay + 1;
        if (over > 0) db.Execute("DELETE FROM Share WHERE Peer IN (SELECT Peer FROM Share ORDER BY Day = ?, Bytes LIMIT ?)", today, over);
    }
}
