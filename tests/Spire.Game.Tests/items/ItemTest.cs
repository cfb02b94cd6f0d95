/*
 * Starts the game and clears the bag in the constructor, which xUnit runs anew before each test
 * case. The helpers then look rows up in the tables, so tests depend on properties of goods rather
 * than on fixed keys.
 */
namespace Spire.Game.Tests.Items;

/// <summary>A new player with an empty bag, and ways to fill it from whatever the tables hold.</summary>
public abstract class ItemTest : GameTest
{
    protected ItemTest()
    {
        Start();
        Goods_Util.inst.DeleteAll();
    }

    /// <summary>
    /// Takes the first match in table order and throws when no row fits.
    /// </summary>
    protected static Goods_T Row(Func<Goods_T, bool> wanted) => Goods_T_Array.GetDatas().First(wanted);

    protected static Goods_T Give(Func<Goods_T, bool> wanted, int num)
    {
        Goods_Util.inst.Add(Row(wanted).key, num);
        return Row(wanted);
    }

    protected static int Held(Goods_T row) => Goods_Util.inst.GetGoodsNum(row.key);

    protected static Goods Piece(int colour, int level = 1, int slot = 1, int suit = 0) =>
        Goods_Util.inst.Add(Goods_T_Util.GetByPosAndLevel(slot, level)!.key, 1, colour, suit)!;

    protected static int Worth(Goods piece) => Goods_T_Util.GetGold(Goods_T_Array.Require(piece.goods_key), piece.equ_color);

    protected Component Part(string path) => (Component)Game.Get(path);

    protected string[] TextsOf(string list) => [.. Game.Get(list).Nested.Select(Game.TextOf)];
}
