/*
 * Prepares the hero screen tests with an empty bag and short ways to the hall, its heroes and
 * their goods. The properties look their object up at each use, so they also work after a restart.
 */
namespace Spire.Game.Tests.Items.Heroes;

/// <summary>A new player with the first hero and an empty bag.</summary>
public abstract class HeroScreenTest : GameTest
{
    protected HeroScreenTest()
    {
        Game.Frame();
        Goods_Util.inst.DeleteAll();
    }

    protected static Hero First => Hero_Util.inst.GetDatas()[0];

    protected static Hero_T FirstRow => Hero_T_Array.Require(First.hero_key);

    protected static Component Hall => GameScene.inst.GetCurrScene<B02_hero_0_hero>()!.View;

    protected static void Open() => GameScene.inst.LoadScene<B02_hero_0_hero>();

    protected static int Held(int key) => Goods_Util.inst.GetGoodsNum(key);

    /// <summary>
    /// Takes a table position, ^1 being the last row, and relies on Add putting the new hero at the
    /// end of the list.
    /// </summary>
    protected static Hero Recruit(Index row)
    {
        Hero_Util.inst.Add(Hero_T_Array.GetDatas()[row].key);
        return Hero_Util.inst.GetDatas()[^1];
    }

    protected void TapForTip(string path, string tip)
    {
        Game.Tap(path);
        // With no tip shown the value is null, so the assertion reports a mismatch instead of
        // throwing.
        Assert.Equal(tip, Game.TipsShown.LastOrDefault());
    }
}
