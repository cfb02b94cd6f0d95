namespace Spire.Server.Commands;

/// <summary>Hands out what the operator has put in the Gift and AdPass tables.</summary>
sealed class GrantCommands(Claims claims, WallClock clock)
{
    /// <summary>The form field in which a game lists the ids of the gifts it has written down. A game that leaves it out never says.</summary>
    const string TakenField = "taken";

    public Reply TakeGifts(Request request)
    {
        string code = request.UserCode("hero");
        var taken = request.Ids(TakenField, ServerLimits.MostTakenGifts);
        return claims.Act(request, code, room =>
        {
            var db = room.Db;
            var waiting = db.Table<Gift>().Where(gift => gift.Code == code && gift.DeliveredAt == null).OrderBy(gift => gift.Id).ToList();
            var handed = taken == null ? HandOnce(waiting) : HandUntilTaken(waiting, taken);
            db.UpdateAll(waiting, runInTransaction: false);
            return Reply.Ok(handed.Select(gift => new { gift = gift.GiftCode, userId = gift.Count, id = gift.Id }));
        });
    }

    List<Gift> HandOnce(List<Gift> waiting)
    {
        waiting.ForEach(gift => gift.DeliveredAt = clock.Now);
        return waiting;
    }

    // Only the player's own gifts are loaded, so ids of anyone else's change nothing.
    List<Gift> HandUntilTaken(List<Gift> waiting, HashSet<int> taken)
    {
        string now = clock.Now, stale = clock.Ago(ServerLimits.GiftHandedAgainAfter);
        foreach (var gift in waiting.Where(gift => taken.Contains(gift.Id))) gift.DeliveredAt = now;
        var handed = waiting.FindAll(gift => gift.DeliveredAt == null && (gift.HandedAt == null || string.CompareOrdinal(gift.HandedAt, stale) <= 0));
        handed.ForEach(gift => gift.HandedAt = now);
        return handed;
    }

    public Reply DescribePass(Request request)
    {
        string code = request.UserCode("hero");
        return claims.Act(request, code, room => Describe(room.Db.Find<AdPass>(code)));
    }

    Reply Describe(AdPass? granted)
    {
        var pass = granted ?? new AdPass();
        int used = pass.UsedOnDay(clock.Today);
        return Reply.Ok(new
        {
            count = Math.Max(0, pass.PerDay - used),
            ad_1 = pass.Offer1,
            ad_2 = pass.Offer2,
            ad_3 = pass.Offer3,
            count_used = used,
            count_all = pass.PerDay,
            time = granted == null ? null : clock.Now, // with no date, the game does not ask again at midnight
        });
    }

    public Reply UsePass(Request request)
    {
        string code = request.UserCode("hero"), today = clock.Today;
        return claims.Act(request, code, room =>
        {
            if (room.Db.Find<AdPass>(code) is not { } pass) return Reply.NotFound("That player has no ad pass.");
            (pass.Used, pass.UsedOn) = (Math.Min(pass.PerDay, pass.UsedOnDay(today) + 1), today);
            room.Db.Update(pass);
            return Reply.Ok();
        });
    }
}
