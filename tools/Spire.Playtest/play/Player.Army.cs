using static Spire.Rules.Config.Buildings.Building_T_Util;

namespace Spire.Playtest.Play;

// How the player keeps an army: trained in the barracks and placed on the territory.
public sealed partial class Player
{
    const string TrainFunction = "训练";
    const string TroopWindow = "ui://A_city/4_troops", TrainingWindow = "ui://C01_train/0_train";
    const int MostSoldiersPerVisit = 40, MostTrainingTaps = 40;

    // The troop window and the barracks may not be there yet; the player then goes without.
    bool Deploy()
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

    static Vector2? FreeCell() => Buildings.lings.Keys.Where(cell => !Buildings.IsOnBuildObsAndSoldier(cell))
        .Select(cell => Ground.map.LocalToRoot(cell + SpireUtil.wei_vec2 / 2))
        .Where(point => Stage.HitTest(point)?.IsInside(Ground.center) == true)
        .Cast<Vector2?>().FirstOrDefault();

    bool Train()
    {
        if (!Exists(TrainingWindow) || trainedThisVisit >= MostTrainingTaps || GameScene.IsCityBattleRunning) return false;
        trainedThisVisit = MostTrainingTaps;
        if (Buildings.GetByKey(key_兵营) is not { } barracks || !OpenFunction(barracks, TrainFunction)) return false;
        bool trained = false;
        for (int tap = 0; tap < MostTrainingTaps && C01_train_0_train.inst != null && game.Find("Listview_troops/0/icon") is { } icon; tap++)
        {
            int queued = TroopMaking_1_Util.inst.datas.Sum(entry => entry.num);
            game.Tap(icon);
            if (TroopMaking_1_Util.inst.datas.Sum(entry => entry.num) == queued) break;
            trained = true;
        }
        Exits.GoHome(game);
        return trained;
    }
}
