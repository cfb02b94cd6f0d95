/*
 * Photographs the strengthening screen of the spires in a new city and in a grown one. NewCity
 * places a low tower with some 精铁 and strengthens it once. GrownCity takes the same kind to full,
 * resets it, strengthens a cannon and a magic tower, and ends on the map with the cannon tower in
 * view. Open picks the tallest spire of a kind, and FirstLearnt reads the screen that Open has
 * shown.
 */
using static Spire.Rules.Config.Buildings.Building_T_Util;

namespace Spire.Playtest.Tour;

sealed class SpireTour : Chapter
{
    const int NewSpireLevel = 3;

    protected override void Walk()
    {
        NewCity();
        Saves.LateGame(Game);
        GrownCity();
    }

    void NewCity()
    {
        Saves.Place(key_箭塔, new(5, 3), NewSpireLevel);
        Goods_Util.inst.Add(Goods_Util.key_精铁, 60);
        Home();
        Open(key_箭塔);
        Shot("C_15_spire.0_spire.new");
        Game.Tap("Button_str");
        Shot("C_15_spire.0_spire.first");
        Game.Tap(FirstLearnt());
        Shot("C_15_spire.Label_spire_skill_msg");
        Home();
    }

    void GrownCity()
    {
        Open(key_箭塔);
        // One tap for each possible level, so the count is enough whatever level the spire starts
        // from.
        for (int i = 0; i < Build_spire_T_Util.MaxLevel; i++) Game.Tap("Button_str");
        Shot("C_15_spire.0_spire.full");
        Game.Tap(FirstLearnt());
        Shot("C_15_spire.Label_spire_skill_msg.full");
        Game.Tap("Button_re");
        Shot("C_15_spire.0_spire.reset");
        // Button_re only brings up the question, which the shot before this one catches; the reset
        // itself waits for this answer.
        Game.Tap("Button_yes");
        Shot("C_15_spire.0_spire.after_reset");
        Home();
        Open(key_炮塔);
        for (int i = 0; i < 12; i++) Game.Tap("Button_str");
        Shot("C_15_spire.0_spire.cannon");
        Home();
        Open(key_魔塔);
        for (int i = 0; i < 7; i++) Game.Tap("Button_str");
        Shot("C_15_spire.0_spire.magic");
        Home();
        Driver.ScrollTo(Spire(key_炮塔));
        Shot("A_Main.0_main.spire_stars");
    }

    // The tallest, which can take every level.
    static BuildItem Spire(int key = key_箭塔) =>
        A_Main_Build.Live.builds.Values.Where(item => item.building_T.key == key).MaxBy(item => item.build!.level)!;

    /// <summary>
    /// Page 0 marks a learnt skill. The panel must be open and Button_str pressed before this,
    /// since First throws when nothing is learnt.
    /// </summary>
    static Node FirstLearnt() => C_15_spire_Label_pan_01.inst!.btns.First(button => button.Page("control") == 0);

    void Open(int key) => Game.OpenFunction(Spire(key), "强化");
}
