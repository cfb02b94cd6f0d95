/*
 * Totals a snapshot of an opponent's city for the attack screen to show before the fight; nothing
 * is paid out from here.
 */
namespace Spire.Game.Battle.PvP;

/// <summary>What an opponent's city would yield if everything in it fell, and how many defend it.</summary>
readonly record struct PvpPrize(int Gold, int Iron, int Experience, int Population)
{
    public static PvpPrize Of(OpponentCity city)
    {
        // Levels come from the opponent's researches, so the sums below fit the troops that city
        // fields.
        var soldiers = Defend_Util.inst.GetDatasByBuju(city.sys.buju, city.defends)
            .ConvertAll(soldier => Troops_T_Util.GetByLv(soldier.key, Research_Util.inst.GetLevel(soldier.key, city.researches))!);
        var spires = city.builds.Where(build => Building_T_Util.Is_防御塔(build.build_key)).Select(Build_Util.RowOf);
        // An altar whose hero is not found gives null, which OfType drops.
        var heroes = Build_Util.inst.GetListByKey(Building_T_Util.key_祭坛, city.builds)
            .Select(altar => Hero_Util.inst.Get(altar.GetHeroKey(city.sys.buju), city.heros)).OfType<Hero>();
        // The cast cuts the fraction once, after summing: a share of 0.5 on 25 gold gives 12.
        return new(
            Gold: (int)(Z_game_T_Util.GetFloat(GameConstant.PvpKillGoldShare) * soldiers.Sum(troop => troop.gold)),
            Iron: spires.Sum(spire => spire.jingtie_num),
            Experience: heroes.Sum(hero => Hero_lv_T_Util.GetHeroDieExp(hero.level, Hero_T_Array.Require(hero.hero_key).quality)),
            Population: soldiers.Sum(troop => troop.pop));
    }
}
