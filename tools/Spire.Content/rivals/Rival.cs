using Spire.Rules.Data.Army;
using Spire.Rules.Data.Bag;
using Spire.Rules.Data.Runes;

namespace Spire.Content.Rivals;

/// <summary>A computer-made player, whom the server offers as an opponent.</summary>
public sealed record Rival(int Level, OpponentCity City)
{
    public string Code => City.sys.user_code!;

    /// <summary>Its line in the index, which is also its entry in a list of opponents.</summary>
    public string ToListing() =>
        Json.Write(new { code = Code, name = City.other.user_name, level = Level, City.heros[0].hero_key, City.money.pvp });

    /// <summary>The tables that an attack reads, as a player's own game would upload them.</summary>
    public byte[] ToSnapshot() => Snapshot.Pack(
    [
        (nameof(Build_Util), Json.Write(City.builds)),
        (nameof(Defend_Util), Json.Write(City.defends)),
        (nameof(Goods_Util), Json.Write(City.goodsList)),
        (nameof(Hero_Util), Json.Write(City.heros)),
        (nameof(Money_Util), Json.Write(new[] { City.money })),
        (nameof(Other_Util), Json.Write(new[] { City.other })),
        (nameof(Research_Util), Json.Write(City.researches)),
        (nameof(Rune_Word_Util), Json.Write(City.rune_words)),
        (nameof(Sys_Util), Json.Write(new[] { City.sys })),
    ]);
}
