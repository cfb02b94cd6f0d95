using System.Text;

namespace Spire.Playtest.Bench;

/// <summary>
/// The costliest city that another player's snapshot may hold and still be attacked: every table at the bound that the checks
/// allow, each soldier on a cell of its own in every layout, and the document filled up to its limit with unworn equipment.
/// </summary>
public static class WorstCity
{
    const int AttributesPerPiece = 4;

    /// <summary>The document filled up to its limit.</summary>
    public static byte[] Snapshot(Driver game)
    {
        var document = Document(game);
        var worn = Json.Read<List<Goods>>(document[nameof(Goods_Util)])!;
        return Pad(document, worn);
    }

    public static byte[] Pack(OrderedDictionary<string, string> document) =>
        Rules.Data.Snapshots.Snapshot.Pack(document.Select(member => (member.Key, member.Value)));

    /// <summary>
    /// Every table at its bound, with only the worn equipment. It builds on the late game of <see cref="Saves"/>, which already has
    /// as many buildings as the top main level allows.
    /// </summary>
    public static OrderedDictionary<string, string> Document(Driver game)
    {
        Saves.LateGame(game);
        var document = Json.Read<OrderedDictionary<string, string>>(Encoding.UTF8.GetString(ZipUtil.UnZipByte(Rules.Data.Snapshots.Snapshot.GetJsonByte())))!;
        var builds = Json.Read<List<Build>>(document[nameof(Build_Util)])!;
        var heroes = Hero_T_Array.GetDatas().Select(row => row.key).Distinct().Select(TopHero).ToList();
        document[nameof(Hero_Util)] = Json.Write(heroes);
        document[nameof(Research_Util)] = Json.Write(Troops_T_Array.GetDatas().GroupBy(row => row.key)
            .Select(kind => new Research { key = kind.Key, lv = kind.Max(row => row.lv) }));
        document[nameof(Defend_Util)] = Json.Write(Soldiers(builds));
        document[nameof(Rune_Word_Util)] = Json.Write(builds.Select((_, i) => new Rune_Word { key = i + 1 }));
        var suits = Equ_suit_T_Array.GetDatas().GroupBy(row => row.suit_type).Select(family => family.MaxBy(row => row.suit_lv)!.key).ToList();
        var worn = heroes.SelectMany((hero, i) => Enumerable.Range(1, EquList.Slots).Select(slot => Piece(slot, hero.hero_key, suits[i % suits.Count])));
        document[nameof(Goods_Util)] = Json.Write(worn);
        return document;
    }

    static Hero TopHero(int key) => new()
    {
        hero_key = key, level = Hero_lv_T_Array.GetDatas().Max(row => row.key), star = Hero.MaxStar,
        sk_lv_1 = SpireUtil.hero_skill_level_max, sk_lv_2 = SpireUtil.hero_skill_level_max, sk_lv_3 = SpireUtil.hero_skill_level_max,
    };

    // As many of the smallest soldiers as the houses allow, in every layout, each on a cell where no building stands.
    static IEnumerable<Defend> Soldiers(List<Build> builds)
    {
        var grid = Build_expand_T_Util.GetGridSize(Building_T_Util.build_max_level);
        var taken = builds.Select(build => build.GetGridXy(1)).ToHashSet();
        int houses = builds.Where(build => build.build_key == Building_T_Util.key_农场).Sum(house => Build_Util.RowOf(house).pop);
        var troop = Troops_T_Array.GetDatas().GroupBy(row => row.key).Select(kind => kind.MaxBy(row => row.lv)!).MinBy(row => row.pop)!;
        var free = from x in Enumerable.Range(0, grid.X) from y in Enumerable.Range(0, grid.Y) where !taken.Contains(new Cell(x, y)) select (x, y);
        return from buju in Enumerable.Range(1, Sys.LayoutCount)
               from cell in free.Take(2 * houses / troop.pop)
               select new Defend { key = troop.key, buju = buju, x = cell.x, y = cell.y };
    }

    /// <param name="suit">Each hero wears a whole suit, so that every bonus that reaches a side is there to be summed.</param>
    public static Goods Piece(int slot, int hero, int suit = 0)
    {
        var design = Goods_T_Array.GetDatas().First(row => row.type == GoodsType.Equipment && row.position == slot);
        var attributes = Equment_att_T_Array.GetDatas().Where(row => row.position == slot).Select(row => row.id).Take(AttributesPerPiece);
        return new Goods { goods_key = design.key, num = 1, equ_color = 4, equ_attr = SpireUtil.ToIntJsonArray([.. attributes]), equ_suit = suit, hero_key = hero };
    }

    // Unworn pieces are parsed as rows too, so they are the heaviest filling.
    static byte[] Pad(OrderedDictionary<string, string> document, List<Goods> worn)
    {
        int spare = Size(document, worn, 0);
        int perRound = Size(document, worn, EquList.Slots) - spare;
        int pieces = ((OpponentCity.MaxDocumentBytes - spare) / perRound - 1) * EquList.Slots;
        document[nameof(Goods_Util)] = Json.Write(Goods(worn, pieces));
        return Pack(document);
    }

    static int Size(OrderedDictionary<string, string> document, List<Goods> worn, int pieces)
    {
        document[nameof(Goods_Util)] = Json.Write(Goods(worn, pieces));
        return Encoding.UTF8.GetByteCount(Json.Write(document));
    }

    static IEnumerable<Goods> Goods(List<Goods> worn, int unworn) =>
        worn.Concat(Enumerable.Range(0, unworn).Select(i => Piece(1 + i % EquList.Slots, hero: 0)));
}
