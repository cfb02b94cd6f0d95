/*
 * Carries out the steps of the action table that spend what the player already holds: hourglasses,
 * chest keys, spare gold, books, choice boxes and waiting heroes. Each step first tests the game's
 * state, then opens a window by a building's bar or a button, taps inside it, and leaves through
 * Exits.GoHome. It returns true only when something was done, which makes Act stop there and the
 * next pass start again at the top of the table; false lets the next action have its turn. Steps
 * with a "seen" flag run at most once a visit, since Visit clears the flags; the others rely on
 * the game's state alone.
 */
using static Spire.Rules.Config.Buildings.Building_T_Util;

namespace Spire.Playtest.Play;

// What the player does for the army it has: hurries the builder, opens the tavern's chests and raises the heroes.
public sealed partial class Player
{
    const string SpeedUpFunction = "加速", ChestFunction = "宝箱";
    /// <summary>
    /// Upper bound for each tapping loop, so that a window which never runs dry cannot hold the
    /// player for ever.
    /// </summary>
    const int MostTapsInAWindow = 20;
    const double RevealSeconds = 6;

    const string MarketFunction = "集市";
    /// <summary>
    /// Bounds both the boxes searched for a usable key and the drags made in one go by Station.
    /// </summary>
    const int Chests = 3;

    /// <summary>
    /// Each flag is set once the cheap tests have passed but before the window is opened, so a step
    /// that then fails is not tried again until the next visit.
    /// </summary>
    bool heroesSeen, tavernSeen, shopSeen, researchSeen, bagSeen;

    bool SpeedUp()
    {
        if (!Build_Util.inst.IsInUpdate() || GameScene.IsCityBattleRunning) return false;
        // Looks in the stock first, so that no window is opened when there is nothing to use.
        if (!SpeedMode.ItemsOf(SpeedMode.BuildUp).Any(key => Goods_Util.inst.GetGoodsNum(key) > 0)) return false;
        // A start time above zero marks the building that the builder is working on.
        var upgrading = Buildings.builds.Values.FirstOrDefault(building => building.build?.start_time > 0);
        if (upgrading == null || !OpenFunction(upgrading, SpeedUpFunction)) return false;
        int held = Hourglasses();
        // The button is looked up afresh for each tap, and the loop also ends as soon as the
        // builder is free, so no further hourglass is spent.
        for (int tap = 0; tap < MostTapsInAWindow && Build_Util.inst.IsInUpdate() && game.Find("Listview_speed/0/n1") is { } use; tap++)
        {
            int before = Hourglasses();
            game.Tap(use);
            // A tap that used up nothing would do the same again, so the loop gives up.
            if (Hourglasses() >= before) break;
        }
        Exits.GoHome(game);
        // Judged by stock: 5 held before and 3 after gives true. The next pass then reaches
        // "upgrade" before "speed up", so a freed builder gets new work first.
        return Hourglasses() < held;

        static int Hourglasses() => SpeedMode.ItemsOf(SpeedMode.BuildUp).Sum(key => Goods_Util.inst.GetGoodsNum(key));
    }

    bool OpenChests()
    {
        // A running battle returns before the flag is set, so the tavern can still be visited
        // later in the same visit.
        if (tavernSeen || GameScene.IsCityBattleRunning || Buildings.GetByKey(key_酒馆) is not { } tavern) return false;
        tavernSeen = true;
        if (!OpenFunction(tavern, ChestFunction)) return false;
        bool opened = false;
        for (int tap = 0; tap < MostTapsInAWindow; tap++)
        {
            // Free openings of the first two boxes come before keys. The search over keys is lazy
            // and stops at the first box that has both a key count above zero and a button.
            var chest = game.Find("Listview_box/0/Button_free") ?? game.Find("Listview_box/1/Button_free")
                ?? Enumerable.Range(0, Chests).Where(HasKey).Select(box => game.Find($"Listview_box/{box}/Button_01")).FirstOrDefault(button => button != null);
            if (chest == null || Driver.PointOn(chest) == null) break;
            game.Tap(chest);
            opened = true;
            game.Wait(RevealSeconds);
            // The chest rows have a Button_01 as well, so this one is tapped only while the reward
            // window exists.
            if (game.Find("Button_01") is { } done && C_07_pub_reward_show.inst != null) game.Tap(done);
            game.Wait(0.5);
        }
        Exits.GoHome(game);
        return opened;

        // A chest's count of keys stands beside it.
        bool HasKey(int box) => game.Find($"Listview_key/{box}") is { } count && int.TryParse(game.TextOf(count), out int keys) && keys > 0;
    }

    /// <summary>Buys what the market sells for gold, with the gold that the main building can spare.</summary>
    bool Shop()
    {
        const int GoldHalf = 1;
        if (shopSeen || GameScene.IsCityBattleRunning || Buildings.GetByKey(key_商店) is not { } shop) return false;
        shopSeen = true;
        if (!OpenFunction(shop, MarketFunction) || game.Find("Listview") is not Component list) return Exits.GoHome(game) && false;
        bool bought = false;
        // Row and offer are matched by index, so the loop stays within the shorter of the two
        // lists.
        for (int index = 0; index < list.ChildCount && index < Shop_Util.inst.datas.Count; index++)
        {
            var offer = Shop_Util.inst.datas[index];
            // The whole price is value times number. If the main building's next level costs 10000
            // and nothing exempts it, 12000 gold leaves 2000 to spend here, while 9000 gold allows
            // only the small share, 1500.
            if (offer.over || Shop_03_T_Array.GetByKey(offer.key)?.goods_group != GoldHalf || offer.value * offer.num > SpareGold(key_商店)) continue;
            if (game.Find($"Listview/{index}/Button") is not { } button) continue;
            game.Tap(button);
            if (game.Find($"Listview/{index}/Button") is { } again) game.Tap(again);
            // The offer is read again after the taps, and only its being marked as over counts as
            // a purchase.
            bought |= Shop_Util.inst.datas[index].over;
        }
        Exits.GoHome(game);
        return bought;
    }

    bool RaiseHeroes()
    {
        if (heroesSeen || GameScene.IsCityBattleRunning || game.Find("Node_title/Listview/1") is not { } door) return false;
        heroesSeen = true;
        game.Tap(door);
        game.Wait(0.5);
        // If the hero screen did not come up, the paths below could match nodes of another screen,
        // so the player goes home and reports nothing done.
        if (GameScene.inst.GetCurr() is not B02_hero_0_hero) return Exits.GoHome(game) && false;
        bool raised = false;
        int heroes = game.Find("Listview_hero") is Component list ? list.ChildCount : 0;
        for (int index = 0; index < heroes; index++)
        {
            if (game.Find($"Listview_hero/{index}") is not { } cell) continue;
            game.Tap(cell);
            if (game.Find($"Listview_hero/{index}/Button") is { } recruit && Driver.PointOn(recruit) != null)
            {
                game.Tap(recruit);
                raised = true;
            }
            // Stars and star experience are folded into one number, so either one moving shows: 2
            // stars with 900 is 2900, and 3 stars with 0 is 3000. Summing over all heroes avoids
            // having to know which one the cell selected.
            raised |= TapWhileItChanges("Button_star", () => Hero_Util.inst.datas.Sum(hero => hero.star * 1000 + hero.star_exp));
            if (game.Find("Button_add") is { } add && Driver.PointOn(add) != null)
            {
                game.Tap(add);
                // Every kind of book held, one after another; a book may add experience without a new level.
                int kinds = game.Find("Listview_speed") is Component books ? books.ChildCount : 0;
                // Entries paid for with diamonds are passed over.
                for (int book = 0; book < kinds; book++)
                    if (game.Find($"Listview_speed/{book}") is Common_parts_Button_speed_item { isDiamond: false })
                        raised |= TapWhileItChanges($"Listview_speed/{book}/n1", () => Hero_Util.inst.datas.Sum(hero => hero.level * 1_000_000 + hero.exp));
                // The list may have gone already; tapping the way out without this test could
                // leave the hero screen with heroes still to raise.
                if (game.Find("Listview_speed") != null && Exits.Way() is { } close) game.Tap(close);
            }
        }
        Exits.GoHome(game);
        return raised;
    }

    /// <summary>Keeps the institute busy: the first kind of soldier that it offers to strengthen.</summary>
    bool Research()
    {
        const string ResearchFunction = "研究", ResearchWindow = "ui://C03_research/0_research";
        // Research would hold back the institute's own upgrade when that is wanted.
        if (researchSeen || GameScene.IsCityBattleRunning || User_Util.GetResearchTime() > 0 || !Packages.IsLayout(ResearchWindow) || Wanted(key_研究所))
            return false;
        // Set only after the tests above, so an institute that is busy or wanted now can still be
        // used later in the visit.
        researchSeen = true;
        if (Buildings.GetByKey(key_研究所) is not { } institute || !OpenFunction(institute, ResearchFunction)) return false;
        // Without a window the count is zero and the loop is skipped.
        int kinds = C03_research_0_research.inst?.List("Listview_troops").ChildCount ?? 0;
        for (int kind = 0; kind < kinds && User_Util.GetResearchTime() <= 0 && C03_research_0_research.inst is { } window; kind++)
        {
            var cell = window.List("Listview_troops")[kind];
            if (Driver.PointOn(cell) == null) Driver.ScrollTo(cell);
            // Tested again after scrolling, because a cell that still cannot be reached must not
            // be tapped.
            if (Driver.PointOn(cell) is not { } point) continue;
            game.Tap(point);
            game.Wait(0.3);
            if (Screens.Open<C03_research_1_troop_msg>() is not { } offer) continue;
            // Research waits while the main building's next level needs the gold.
            if (offer._troops_T is { } next && next.rech_gold <= SpareGold(key_研究所) && offer.Find("Button") is { } start && Driver.PointOn(start) != null) game.Tap(start);
            // Starting the research may close the offer by itself, so it is looked up again before
            // the way out is tapped.
            if (Screens.Open<C03_research_1_troop_msg>() is { } still && Exits.Way() is { } close) game.Tap(close);
        }
        Exits.GoHome(game);
        return User_Util.GetResearchTime() > 0;
    }

    /// <summary>Turns the choice boxes of star stones into stones for the best hero, who is the one the star tasks ask about.</summary>
    bool OpenChoiceBoxes()
    {
        const int HeroTab = 1; // The bag's second tab.
        // Stars outweigh levels: 3 stars at level 20 score 320 and beat 2 stars at level 90 with
        // 290.
        if (bagSeen || GameScene.IsCityBattleRunning || Hero_Util.inst.datas.MaxBy(hero => hero.star * 100 + hero.level) is not { } best) return false;
        bagSeen = true;
        int stone = GoodsKey.StarStoneBase + Hero_T_Array.Require(best.hero_key).quality;
        // Compares whole entries, since a plain text search would find 12 inside "112_5".
        bool Offers(Goods_T row) => row.choose.Split('_').Contains($"{stone}");
        if (!Goods_Util.inst.GetDatas().Any(goods => goods.num > 0 && Goods_T_Array.GetByKey(goods.goods_key) is { } row && Offers(row))) return false;
        var bag = Stage.Root.Descendants(shownOnly: true).OfType<Button>().FirstOrDefault(button => button.Text == "背包");
        if (bag == null) return false;
        game.Tap(bag);
        game.Wait(0.3);
        if (game.Find($"Listview_tab/{HeroTab}") is not { } tab) return Exits.GoHome(game) && false;
        game.Tap(tab);
        int held = Goods_Util.inst.GetGoodsNum(stone);
        var box = (game.Find("Listview_item") as Component)?.Children.OfType<B01_bag_Button_goods>()
            .FirstOrDefault(cell => cell.goods is { } goods && Goods_T_Array.GetByKey(goods.goods_key) is { } row && Offers(row));
        if (box != null)
        {
            Driver.ScrollTo(box);
            // The stone's place in the box's list is also its row in the choice window: for stone
            // 8 in "7_8_9" the option is 1.
            int option = Array.IndexOf(Goods_T_Array.Require(box.goods!.goods_key).choose.Split('_'), $"{stone}");
            game.Tap(box);
            if (game.Find("Button_max") is { } max) game.Tap(max);
            if (game.Find("node_msg/Button") is { } use) game.Tap(use);
            if (Common_node_Label_reward_01.inst is { } choice && game.Find($"Listview/{option}") is { } pick)
            {
                game.Tap(pick);
                game.Tap(choice.Child("Button"));
            }
        }
        Exits.GoHome(game);
        return Goods_Util.inst.GetGoodsNum(stone) > held;
    }

    /// <summary>Puts waiting heroes on empty altars, where they fight for the city.</summary>
    bool Station()
    {
        const string StationFunction = "驻守";
        // Also returns false when there are no altars, because All holds for an empty list.
        if (GameScene.IsCityBattleRunning || Build_Util.inst.GetJitanHero().All(altar => altar.GetHeroKey() != 0)) return false;
        var stationed = Build_Util.inst.GetJitanHero().Count(altar => altar.GetHeroKey() != 0);
        // More heroes than filled altars means that at least one is waiting.
        if (Hero_Util.inst.datas.Count <= stationed || Buildings.GetByKey(key_祭坛) is not { } altar || !OpenFunction(altar, StationFunction))
            return false;
        for (int move = 0; move < Chests && Screens.Open<C04_hero_change_0_hero_change>() is { } window; move++)
        {
            // A cell without data is an empty altar. Window and cells are fetched anew for each
            // drag, since the last one changed them.
            var empty = window.List("Listview_hero").Children.FirstOrDefault(cell => cell.Data == null && Driver.PointOn(cell) != null);
            if (empty == null || game.Find("Listview_hero_list/0") is not { } waiting) break;
            game.Drag(waiting, empty.CenterInRoot());
        }
        Exits.GoHome(game);
        return Build_Util.inst.GetJitanHero().Count(altar => altar.GetHeroKey() != 0) > stationed;
    }

    /// <summary>Taps the button for as long as each tap changes what is measured.</summary>
    bool TapWhileItChanges(string path, Func<int> measure)
    {
        bool changed = false;
        // Stops when the button is gone or covered, or after the first tap without effect: three
        // useful taps are normally followed by a fourth that changes nothing.
        for (int tap = 0; tap < MostTapsInAWindow && game.Find(path) is { } button && Driver.PointOn(button) != null; tap++)
        {
            int before = measure();
            game.Tap(button);
            game.Wait(0.2);
            if (measure() == before) break;
            changed = true;
        }
        return changed;
    }
}
