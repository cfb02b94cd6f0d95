namespace Spire.Server.Commands;

/// <summary>Chooses opponents near the asker's level. It rolls no dice: whoever was offered longest ago comes next.</summary>
/// <param name="remember">False once the store is full: the turns then stand still, and the file does not grow.</param>
sealed class Matchmaker(SQLiteConnection db, IReadOnlyList<Opponent> rivals, bool remember)
{
    const int LevelSpread = 1;
    const int MostPlayersConsidered = 200;

    public List<Opponent> Choose(string asker, int level, int count)
    {
        var lastOffered = db.Table<Offer>().Where(offer => offer.Asker == asker).ToDictionary(offer => offer.Opponent, offer => offer.Id);
        long Distance(Opponent opponent) => Math.Abs((long)opponent.Level - level);

        // The sort is stable, so a real player goes before a rival who is as good a match.
        var chosen = PlayersNear(asker, level).Concat(rivals)
            .OrderBy(opponent => Math.Max(Distance(opponent), LevelSpread))
            .ThenBy(opponent => lastOffered.GetValueOrDefault(opponent.Code))
            .ThenBy(opponent => rivals.Contains(opponent) ? Distance(opponent) : 0)
            .Take(count).ToList();
        foreach (var opponent in remember ? chosen : [])
        {
            db.Delete<Offer>(lastOffered.GetValueOrDefault(opponent.Code));
            db.Insert(new Offer { Asker = asker, Opponent = opponent.Code });
        }
        return chosen;
    }

    // Only a player who has uploaded a city can be attacked.
    IEnumerable<Opponent> PlayersNear(string asker, int level) => db
        .Query<Player>("SELECT Player.* FROM Player JOIN City USING (Code) WHERE Code <> ? ORDER BY abs(Level - ?), SeenAt DESC LIMIT ?",
            asker, level, MostPlayersConsidered)
        .Select(player => new Opponent(player.Code, player.Name, player.Level, player.HeroKey, player.PvpPoints));
}
