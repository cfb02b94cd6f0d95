/*
 * Offers the waiting gold on a mine as a tappable bubble, pays the whole pool on a tap, counts it
 * for the tasks and clears the bubble from all the buildings.
 */
namespace Spire.Game.City.Buildings;

/// <summary>The bubble over the gold mines. They share one pool, so a tap on any of them collects it all.</summary>
static class GoldBubble
{
    const string Controller = "control_gold";
    const int SecondsBetweenCollections = 60;

    public static void Show(BuildItem mine)
    {
        // The wait is strict: after exactly 60 seconds the bubble stays away, after 61 it shows if
        // at least 1 gold has gathered.
        bool due = User_Util.GetGoldProduction() >= 1 && SpireUtil.GetTime() - User_Util.GetGoldProductionTime() > SecondsBetweenCollections;
        mine.SetPage(Controller, due);
        if (due) mine.OnTap("Button_show", () => Collect(mine));
    }

    static void Collect(BuildItem mine)
    {
        // Reading the pool also empties it, so this one copy serves the wallet, the floating
        // number and both task counters.
        int gold = User_Util.GetGoldProductionAndClear();
        User_Util.AddGold(gold);
        FloatUp(mine.Part("Button_show"), gold);
        DailyTask_Util.inst.AddValue(DailyTaskKind.CollectGold, gold);
        BranchTask_Util.inst.AddValue(BranchTaskKind.CollectGold, gold);
        GameScene.inst.PlaySound(Sound.Gold);
        // Buildings without this controller are skipped.
        foreach (var building in A_Main_Build.Live.builds.Values) building.FindController(Controller)?.Page = 0;
    }

    static void FloatUp(Component bubble, int gold)
    {
        var (copy, map) = (Packages.Create(bubble.PackageUrl), A_Main_Map.Live.map);
        (copy.Position, copy.Text) = (map.RootToLocal(bubble.LocalToRoot(default)), $"+{gold}");
        (copy.Touchable, copy.SortingOrder) = (false, SpaceUtil.fly_order);
        // The copy lives on the map, apart from the bubble, and is disposed when its animation
        // ends.
        map.AddChild(copy).Play("show", copy.Dispose);
    }
}
