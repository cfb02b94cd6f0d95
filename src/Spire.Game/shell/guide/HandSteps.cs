/*
 * Translates a row of the guide table into a HandStep: the node to point at and what a press does.
 * Targets are functions, not nodes, because New_1_new asks for them again and again while windows
 * open, slide and close; null means there is nothing to point at just then. Choose, Enter and
 * Leave build the recurring kinds: picking from the building menu, tapping a building on the map,
 * and closing a window to return to the city.
 */
using static Spire.Rules.Config.Buildings.Building_T_Util;

namespace Spire.Game.Shell.Guide;

/// <summary>The hand's steps of the main line, by the group and step of their row in the guide table.</summary>
static class HandSteps
{
    const int FirstTroop = 200001, SoldiersToTrain = 5;

    /// <summary>
    /// A pair that is not listed gives null, and a tap on the hand then only moves the guide on.
    /// Step (7, 4) points at the defense button again while the troop list has no first entry, so
    /// the player can reopen it.
    /// </summary>
    public static HandStep? Of(int group, int step) => (group, step) switch
    {
        (1, 6) or (3, 3) or (5, 2) or (10, 2) => new(() => In<A_Main>("Button_building")),
        (1, 7) => Choose(key_箭塔),
        (3, 4) => Choose(key_金矿),
        (5, 3) => Choose(key_祭坛),
        (10, 3) => Choose(key_酒馆),
        (2 or 6 or 9, 2) => new(() => In<A_Main>("Button_main_monster")),

        (4, 3) => Enter(key_兵营, _ => Stage.Add(C01_train_0_train.GetObject())),
        (4, 4) => new(() => Item(C01_train_0_train.inst?.Find("Listview_troops"), 0)?.Find("icon")) { Stays = NeedsMoreSoldiers },
        (4, 5) => new(() => C01_train_0_train.inst?.Find("Label_msg/Button_close")),

        (7, 3) => new(() => In<A_Main>("Button_defense")),
        (7, 4) => new(() => Item(A_city_4_troops.inst?.Find("Listview"), 0) ?? In<A_Main>("Button_defense")) { IsDrag = true },
        (7, 5) => new(() => Item(A_city_4_troops.inst?.Find("Listview_title"), 2)),

        (8, 3) => Enter(key_主城, OpenUpgrade),
        (8, 4) => new(() => A_city_3_building_up.inst?.Find("Button_res")),

        (11 or 13, 2) => Enter(key_酒馆, _ => GameScene.inst.LoadScene<C_07_pub>()),
        (11, 3) => new(() => Item(In<C_07_pub>("Listview_box"), 0)?.Find("Button_free")),
        (13, 3) => new(() => Item(In<C_07_pub>("Listview_box"), 1)?.Find("Button_free")),
        (11 or 13, 4) => Leave(() => C_07_pub_reward_show.inst?.Find("Button_close")),

        (12 or 14, 2) => new(() => Item(In<A_Main>("Node_title/Listview"), 1)),
        (12, 3) => new(() => In<B02_hero_0_hero>("Button_skiiUp")),
        (12, 4) => new(() => B02_hero_5_skill_up.inst?.Find("Button_up")),
        (12, 5) => Leave(() => B02_hero_5_skill_up.inst?.Find("Button_close")),
        (14, 3) => new(() => Item(In<B02_hero_0_hero>("Listview_hero"), 0)?.Find("Button")),
        (14, 4) => Leave(() => In<B02_hero_0_hero>("Button_close")),

        (15, 2) => new(() => Item(In<A_Main>("Listview_act"), 2)),
        _ => null,
    };

    static Node? In<TScene>(string path) where TScene : BaseScene => GameScene.inst.GetCurrScene<TScene>()?.View.Find(path);

    /// <summary>
    /// The index counts from zero. A missing list, a list that is too short and an entry that is no
    /// Component all give null, which the callers pass on.
    /// </summary>
    static Component? Item(Node? list, int index) => list?.Nested.ElementAtOrDefault(index) as Component;

    /// <summary>
    /// The press is empty because HandClick, seeing EndsInCity, starts the city scene itself after
    /// moving the guide on. The close button serves only as the place to point at.
    /// </summary>
    static HandStep Leave(Func<Node?> closeButton) => new(closeButton) { Press = _ => { }, EndsInCity = true };

    /// <summary>
    /// The press gets the node that Target found, so the cast holds only as long as that is a
    /// building of the map.
    /// </summary>
    static HandStep Enter(int key, Action<BuildItem> open) =>
        new(() => GameScene.inst.GetCurrScene<A_Main_Build>()?.GetByKey(key)) { Press = building => open((BuildItem)building) };

    static HandStep Choose(int key) => new(() => A_Main_1_building.inst is { } menu ? Item(menu.list, menu.GetBuild(key)) : null)
    {
        // The click has to come first, as it is what can put a building on offer on the map. One
        // whose build is null does not stand yet and still needs confirming, so the player is
        // shown where.
        Press = entry =>
        {
            entry.PerformClick();
            if (A_Main_Map.Live.touching is BuildItem { build: null } offered) ShowWhereToConfirm(offered);
        },
    };

    static void ShowWhereToConfirm(BuildItem offered)
    {
        // The building moves before the view does, so that the glide ends at its final place.
        offered.MoveToNearestFreeSpot();
        A_Main_Map.Live.GlideTo(offered);
        var tick = offered.Part("Button_right");
        var pointer = Packages.Create("ui://0_New/pointer");
        (pointer.Name, pointer.Position) = ("pointer", tick.Size / 2);
        tick.AddChild(pointer).OnRemoved.Add(pointer.Dispose);
    }

    /// <summary>
    /// The popup is given its building before it goes on the stage, so it is never shown without
    /// one.
    /// </summary>
    static void OpenUpgrade(BuildItem building)
    {
        var popup = A_city_3_building_up.GetObject();
        popup.SetItem(building);
        Stage.Add(popup);
    }

    /// <summary>
    /// Asked after each press: 3 soldiers keep the hand for another tap, 5 let the guide go on.
    /// Without a training record the comparison is with null and false, so the guide goes on as
    /// well.
    /// </summary>
    static bool NeedsMoreSoldiers() => TroopMaking_1_Util.inst.Get(FirstTroop)?.num < SoldiersToTrain;
}
