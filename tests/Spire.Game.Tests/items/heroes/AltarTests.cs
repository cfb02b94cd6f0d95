/*
 * Drags heroes between the altars and the waiting list of the hero change window. Each drop is
 * checked in the window's two lists, in the figures standing on the map, and in the altars after a
 * restart, so that the three cannot drift apart.
 */
namespace Spire.Game.Tests.Items.Heroes;

public class AltarTests : HeroScreenTest
{
    const string Altar = "Listview_hero/", Waiting = "Listview_hero_list/", FreeArea = "Listview_hero_list";

    // Heroes are the letters a to d. Two altars stand, with a on the first; "-" is an empty one.
    [Theory]
    [InlineData(Waiting + "1", Altar + "1", "ac", "bd")]
    [InlineData(Waiting + "1", Altar + "0", "c-", "bad")]
    [InlineData(Altar + "0", Waiting + "1", "c-", "bad")]
    [InlineData(Altar + "0", Altar + "1", "-a", "bcd")]
    [InlineData(Altar + "0", FreeArea, "--", "bcda")]
    [InlineData(Altar + "0", Altar + "0", "a-", "bcd")]
    [InlineData(Altar + "0", Altar + "2", "a-", "bcd")]
    [InlineData(Altar + "1", Altar + "0", "a-", "bcd")]
    [InlineData(Waiting + "0", Waiting + "2", "a-", "bcd")]
    public void A_drop_rearranges_the_heroes_and_is_saved(string from, string to, string stationed, string waiting)
    {
        // The position in this list gives the letter; b, c and d are recruited in that order and
        // start out waiting in it.
        List<int> keys = [First.hero_key, Recruit(^1).hero_key, Recruit(^2).hero_key, Recruit(^3).hero_key];
        // Key 0 is not in the list, so IndexOf gives -1 and picks "-"; a has index 0 and picks the
        // second character.
        string Letters(IEnumerable<int> heroes) => string.Concat(heroes.Select(key => "-abcd"[keys.IndexOf(key) + 1]));
        // Both altars must be in place before StartScene, which builds the map from them.
        Saves.Place(Building_T_Util.key_祭坛, new(0, 0)).SetHeroKey(First.hero_key);
        Saves.Place(Building_T_Util.key_祭坛, new(2, 0)).SetHeroKey(0);
        A_Main.StartScene();
        var window = Stage.Add(C04_hero_change_0_hero_change.GetObject());
        Game.Wait(0.3);

        // Dropping c on a's altar swaps them, and a takes c's place: b c d becomes b a d. Dropped
        // on the free area, a goes to the end instead.
        Game.Drag(Game.Get(from), Game.Get(to).CenterInRoot());

        Assert.Equal(waiting, Letters(window.List(FreeArea).Children.Select(cell => (int)cell.Data!)));
        // The window shows three slots for two altars, so the last one is expected to be empty; a
        // drop on it changes nothing.
        Assert.Equal(stationed + "-", Letters(window.List("Listview_hero").Children.Select(cell => (int?)cell.Data ?? 0)));
        Assert.Equal(stationed, Letters(Build_Util.inst.GetJitanHero().Select(FigureOn)));
        Game.Restart();
        Assert.Equal(stationed, Letters(Build_Util.inst.GetJitanHero().Select(altar => altar.GetHeroKey())));
    }

    /// <summary>
    /// The slots come with the window, so a higher altar limit in the table needs more of them.
    /// </summary>
    [Fact]
    public void The_window_has_a_slot_for_every_altar_that_a_city_may_hold() => Assert.True(
        C04_hero_change_0_hero_change.GetObject().List("Listview_hero").ChildCount
        >= Build_num_T_Util.GetBuildMax(Building_T_Util.key_祭坛).num);

    /// <summary>
    /// Reads the figure on the map rather than the altar's stored key; no figure gives 0, which
    /// Letters prints as "-".
    /// </summary>
    static int FigureOn(Build altar) =>
        A_Main_Build.Live.builds.Values.First(item => item.build == altar).hero?.fightPojo.hero?.hero_key ?? 0;
}
