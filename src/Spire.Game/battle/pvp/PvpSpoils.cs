namespace Spire.Game.Battle.PvP;

/// <summary>What each death means in an attack on another player's city, and what winning it pays.</summary>
static class PvpSpoils
{
    public static void CountDeath(A_fight_0_fight_pvp attack, LifeItem fallen)
    {
        var troop = fallen.fightPojo.troops_T;
        if (fallen.team > 0)
        {
            SpireUtil.MoveToGold(fallen);
            if (troop != null) attack.CountDefenderKilled(troop);
            else if (fallen.fightPojo.IsHero) attack.AddExp(fallen.fightPojo);
        }
        else if (troop != null)
        {
            Troop_Util.inst.Reduce(troop.key);
            attack.AddDie(troop);
        }
    }

    public static void PayVictory(A_fight_0_fight_pvp attack, A_Main_MonsterBattle attackers)
    {
        var loot = PayLoot(attackers.Gold?.Amount ?? 0, attackers.Iron?.Amount ?? 0);
        foreach (var hero in attack.heros_my) Hero_Util.inst.AddExp(hero, attack.exp);
        attack.Report(loot, PvpResult.CityFell);
        // The clock that brings new opponents stands still while the road is full.
        if (Pvp_Util.Places() == Pvp_Util.inst.datas.Count) Money_Util.inst.SetPvpTime();
        Pvp_Util.inst.Delete(attack.pvp);
        AddPoints(attack.opponent!);
    }

    /// <summary>The opponent's level says what a win is worth, and the player's own how many points can be held.</summary>
    static void AddPoints(OpponentCity beaten)
    {
        int room = Build_score_T_Array.Require(Build_Util.inst.GetSpireLevel()).score_limit - Money_Util.inst.GetPvP();
        int worth = Build_score_T_Array.Require(Build_Util.inst.GetSpireLevel(beaten.builds)).win_score;
        if (room > 0) Money_Util.inst.AddPvP(Math.Min(worth, room));
    }

    static Dictionary<int, int> PayLoot(int gold, int iron)
    {
        Dictionary<int, int> loot = [];
        if (gold > 0) User_Util.AddGold(loot[GoodsKey.Gold] = gold);
        if (iron > 0) Goods_Util.inst.Add(GoodsKey.RefinedIron, loot[GoodsKey.RefinedIron] = iron);
        return loot;
    }
}
