using static Spire.Rules.Config.Buildings.Building_T_Util;

namespace Spire.Playtest.Play;

// How the player keeps an army: trained in the barracks and placed on the territory.
public sealed partial class Player
{
    const string TrainFunction = "训练";
    const string TroopWindow = "ui://A_city/4_troops", TrainingWindow = "ui://C01_train/0_train";
    const int MostSoldiersPerVisit = 40, MostTrainingTaps = 40, MixedKinds = 3;
    const double ReserveShare = 1.5;

    // The troop window and the barracks may not be there yet; the player then goes without.
    /// <summary>Places a soldier from the troop window on free ground; false when none could be placed.</summary>
    public bool Deploy()
    {
        if (!Exists(TroopWindow) || deployedThisVisit >= MostSoldiersPerVisit || GameScene.IsCityBattleRunning || CityStats.人口_部署() >= CityStats.人口上限()) return false;
        if (game.Find("Button_defense") is not { } button) return false;
        game.Tap(button);
        game.Wait(0.3);
        if (A_city_4_troops.inst?.List("Listview") is not { ChildCount: > 0 } troops || FreeCell() is not { } cell)
        {
            deployedThisVisit = MostSoldiersPerVisit;
            return Exits.GoHome(game) && false;
        }
        int placed = Defend_Util.inst.datas.Count;
        game.Drag(troops[0], cell);
        deployedThisVisit++;
        if (Defend_Util.inst.datas.Count == placed) deployedThisVisit = MostSoldiersPerVisit;
        return Defend_Util.inst.datas.Count > placed;
    }

    /// <summary>A free cell of the territory on the screen. With none in view, the player first scrolls to the free cell nearest the main building.</summary>
    Vector2? FreeCell()
    {
        var free = Buildings.lings.Keys.Where(cell => !Buildings.IsOnBuildObsAndSoldier(cell)).ToList();
        if (free.Count == 0) return null;
        if (InView(free) is { } seen) return seen;
        var keep = Buildings.GetSpireCenter()!.Center;
        var nearest = free.MinBy(cell => Vector2.DistanceSquared(cell, keep));
        Ground.Scroller.Position += Ground.map.LocalToRoot(nearest + SpireUtil.wei_vec2 / 2) - Ground.list.LocalToRoot(Ground.list.Size / 2);
        game.Wait(SettlingSeconds);
        return InView(free);
    }

    static Vector2? InView(List<Vector2> cells) => cells.Select(cell => Ground.map.LocalToRoot(cell + SpireUtil.wei_vec2 / 2))
        .Where(point => Stage.HitTest(point)?.IsInside(Ground.center) == true)
        .Cast<Vector2?>().FirstOrDefault();

    int trainings;

    bool Train()
    {
        if (!Exists(TrainingWindow) || trainedThisVisit >= MostTrainingTaps || GameScene.IsCityBattleRunning) return false;
        // Enough for the territory and for the losses of a visit's battles; more would be gold for nothing.
        if (Troop_Util.inst.GetPopSum() + C01_train_0_train.GetMakingPop() >= CityStats.人口上限() * ReserveShare) return false;
        trainedThisVisit = MostTrainingTaps;
        if (Buildings.GetByKey(key_兵营) is not { } barracks || !OpenFunction(barracks, TrainFunction)) return false;
        // The army is a mix of the strongest kinds: one of them a visit, as many as the barracks hold.
        int queued = C01_train_0_train.GetMakingPop();
        var open = (C01_train_0_train.inst?.List("Listview_troops").Children ?? [])
            .OfType<Component>().Where(cell => cell.FindController("control")?.Page == (int)C01_train_Button_soldier_train.Look.Open).ToList();
        if (open.Count > 0)
        {
            var kind = open[^(1 + trainings++ % Math.Min(MixedKinds, open.Count))];
            Driver.ScrollTo(kind);
            game.Tap(kind);
            if (C01_train_0_train.GetMakingPop() > queued && game.Find("Button_max") is { } max) game.Tap(max);
        }
        Exits.GoHome(game);
        return C01_train_0_train.GetMakingPop() > queued;
    }
}
