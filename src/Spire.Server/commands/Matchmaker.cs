namespace Spire.Server.Commands;

/// <summary>Chooses opponents near the asker's level. It rolls no dice: whoever was offered longest ago comes next. A rival is
/// offered as the server made it, whatever a peer stored under its code before such codes were the server's.</summary>
sealed class Matchmaker(SQLiteConnection db, IReadOnlyList<Opponent> rivals, string asker)
{
    const int LevelSpread = 1;
    const int MostPlayersConsidered = 200;

    readonly HashSet<string> rivalCodes = [.. rivals.Select(rival => rival.Code)];

    readonly Dictionary<string, int> lastOffered =
        db.Table<Offer>().Where(offer => offer.Asker == asker).ToDictionary(offer => offer.Opponent, offer => offer.Id);

    public List<Opponent> Choose(int level, int count)
    {
        long Distance(Opponent opponent) => Math.Abs((long)opponent.Level - level);

        // The sort is stable, so a real player goes before a rival who is as good a match.
        return PlayersNear(level).Concat(rivals)
            .OrderBy(opponent => Math.Max(Distance(opponent), LevelSpread))
            .ThenBy(opponent => lastOffered.GetValueOrDefault(opponent.Code))
            .ThenBy(opponent => rivals.Contains(opponent) ? Distance(opponent) : 0)
            .Take(count).ToList();
    }

    /// <summary>How many of the chosen the asker was never offered: each takes a row of its own.</summary>
    public int NewOnes(List<Opponent> chosen) => chosen.Count(opponent => !lastOffered.ContainsKey(opponent.Code));

    /// <summary>Moves the chosen to the back of the asker's turns.</summary>
    public void Remember(List<Opponent> chosen, string now)
    {
        foreach (var opponent in chosen)
        {
            db.Delete<Offer>(lastOffered.GetValueOrDefault(opponent.Code));
            db.Insert(new Offer { Asker = asker, Opponent = opponent.Code, At = now });
        }
    }

    // Only a player who has uploaded a city can be attacked.
    IEnumerable<Opponent> PlayersNear(int level) => db
        .Query<Player>("SELECT Player.* FROM Player JOIN City USING (Code) WHERE Code <> ? ORDER BY abs(Level - ?), SeenAt DESC LIMIT ?",
            asker, level, MostPlayersConsidered)
        .Where(player => !rivalCodes.Contains(player.Code))
        .Select(player => new Opponent(player.Code, player.Name, player.Level, player.HeroKey, player.PvpPoints));
}
