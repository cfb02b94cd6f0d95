using static Spire.Rules.Data.Snapshots.SnapshotReader;

namespace Spire.Rules.Data.Snapshots;

/// <summary>
/// Makes sure that everything a battle will look up for another player's city is in this game's tables, and that no table is
/// larger than a city can have, so that building it costs no more than a real one. Each check is one pass over its table.
/// </summary>
static class OpponentCheck
{
    public static void Run(OpponentCity city)
    {
        var heroes = CityCheck.Run(city.Rows);
        Require(city.goodsList.Count <= city.heros.Count * EquList.Slots, "The heroes wear more than they have slots for.");
        Require(city.goodsList.TrueForAll(piece => heroes.Contains(piece.hero_key) && RowChecks.IsKnownEquipment(piece)),
            "A worn piece of equipment is unknown.");
        Require(city.rune_words.Count <= city.builds.Count, "There are more rune words than buildings.");
    }
}
