/*
 * Photographs the altar and hero screens, first as a new player and then with a late-game save.
 * WalkEquipment, WalkSkills and WalkStars work on the hero scene that Walk opens, and each leaves
 * it open for the next. Goods that a picture needs are added to the data before the tap or scene
 * load that shows them.
 */
namespace Spire.Playtest.Tour;

sealed class HeroTour : Chapter
{
    protected override void Walk()
    {
        WalkAsNewPlayer();
        Saves.LateGame(Game);
        OpenAltars();
        Shot("C04_hero_change.0_hero_change");
        Home();
        Game.Tap("Node_title/Listview/1");
        Shot("B02_hero.0_hero");
        WalkEquipment();
        WalkSkills();
        WalkStars();
    }

    void OpenAltars()
    {
        Home();
        Game.OpenFunction(A_Main_Build.Live.GetByKey(Building_T_Util.key_祭坛)!, "驻守");
    }

    void WalkAsNewPlayer()
    {
        // Places an altar with hero key 0, so that it starts with nobody stationed and the drag
        // below has a place to fill.
        Saves.Place(Building_T_Util.key_祭坛, new(5, 3)).SetHeroKey(0);
        OpenAltars();
        Shot("C04_hero_change.0_hero_change.new");
        Game.Drag(Game.Get("Listview_hero_list/0"), Game.Get("Listview_hero/0").CenterInRoot());
        Shot("C04_hero_change.0_hero_change.all_stationed");

        var first = Hero_T_Array.Require(Hero_Util.inst.GetDatas()[0].hero_key);
        var exchange = Stage.Add(B02_hero_6_head_change.GetObj());
        // The popup is shown before any goods are added, for the picture with none to exchange.
        exchange.SetItem(first, 3);
        Shot("B02_hero.6_head_change.none");
        exchange.Dispose();
        // Adds the skill item for the first hero's quality and fragments of the third hero from
        // the end of the table, so the exchange opened further down has something to offer.
        Goods_Util.inst.Add(Hero_skill_up_T_Util.GetKeyByQuality(first.quality), 3);
        Goods_Util.inst.Add(Hero_T_Array.GetDatas()[^3].fragment_id, 7);
        GameScene.inst.LoadScene<B02_hero_0_hero>();
        Shot("B02_hero.0_hero.new");
        Game.Tap("ListView_equ/0");
        Shot("B02_hero.3_equ_change.empty");
        Game.Tap("Label_msg/Button_close");
        Game.Tap("Button_skiiUp");
        Shot("B02_hero.5_skill_up.new");
        Game.Tap("Button_change");
        Game.Tap("Button_jia");
        Shot("B02_hero.6_head_change");
        Game.Tap("Label_msg/Button_close");
        Game.Tap("Button_close");
        Game.Tap("Listview_hero/3");
        Shot("B02_hero.0_hero.locked");
        Home();
    }

    void WalkEquipment()
    {
        Game.Tap("ListView_equ/2");
        Shot("B02_hero.3_equ_change");
        Game.Tap("Listview_equ_list/1");
        Shot("B02_hero.3_equ_change.compare");
        // Loads the scene again to get rid of the equipment window, so that WalkSkills finds the
        // hero screen free.
        GameScene.inst.LoadScene<B02_hero_0_hero>();
    }

    void WalkSkills()
    {
        // Takes the hero the screen has selected, so the fragments go to the one whose skills are
        // raised.
        var hero = GameScene.inst.GetCurrScene<B02_hero_0_hero>()!._hero!;
        Goods_Util.inst.Add(Hero_T_Array.Require(hero.hero_key).fragment_id, 9999);
        Game.Tap("Button_skiiUp");
        Game.Tap("Button_skill_01");
        Shot("B02_hero.Label_skill_msg");
        // Taps a point on the hero's picture instead of a button, which moves on from the skill
        // message.
        Game.Tap(Game.Get("icon_movie_hero").CenterInRoot());
        while (Game.Find("Button_up") is { } button) Game.Tap(button);
        // The loop above has ended because the upgrade button is gone, which is what makes this
        // the awakened state.
        Shot("B02_hero.5_skill_up.awakened", settle: 3);
        Game.Tap("Button_close");
        Game.Tap("ListView_skill/3");
        Shot("B02_hero.0_hero.awakened");
    }

    void WalkStars()
    {
        // Picks the hero by value, not by place; the save must hold one with 4 stars at level 40,
        // or First throws.
        Game.Tap(((ListView)Game.Get("Listview_hero")).Children.First(cell => cell.Data is Hero { star: 4, level: 40 }));
        for (int i = 0; i < 3; i++) Game.Tap("Button_star");
        Shot("B02_hero.0_hero.star_up", settle: 0.3);
        Game.Wait(1);
        Game.Tap("ListView_star");
        Shot("B02_hero.Label_star_msg");
    }
}
