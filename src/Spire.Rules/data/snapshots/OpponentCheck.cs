using static Spire.Rules.Data.Snapshots.SnapshotReader;

namespace Spire.Rules.Data.Snapshots;

/// <summary>Makes sure that everything a battle will look up for another player's city is in this game's tables.</summary>
static class OpponentCheck
{
    /// <summary>Far beyond any real city; it only keeps a forged one from stalling the game.</summary>
    const int MaxRows = 20_000;

    public static void Run(OpponentCity city)
    {
        Require(Math.Max(city.builds.Count + city.defends.Count, city.heros.Count) <= MaxRows, "The city is too large.");
        Require(city.sys.buju is >= 1 and <= Sys.LayoutCount, "The layout is unknown.");
        Require(city.money.vip_value >= 0, "The VIP points are negative.");
        Require(city.builds.TrueForAll(build => IsSound(build, city)), "A building is unknown.");
        Require(city.defends.TrueForAll(defend => IsSound(defend, city)), "A soldier is unknown.");
        CheckGround(city);
        Require(city.heros.TrueForAll(IsSound), "A hero is unknown or beyond its limits.");
        Require(city.goodsList.Where(goods => goods.hero_key > 0).All(IsSound), "A worn piece of equipment is unknown.");
    }

    static void CheckGround(OpponentCity city)
    {
        int layout = city.sys.buju;
        var keep = Build_Util.inst.GetByBuildKey(Building_T_Util.key_主城, city.builds);
        Require(keep?.GetGridXy(layout).X >= 0, "No main building stands on the map.");
        var grid = Build_expand_T_Util.GetGridSize(keep.level);
        var cells = city.builds.Select(build => build.GetGridXy(layout)).Where(cell => cell.X >= 0)
            .Concat(Defend_Util.inst.GetDatasByBuju(layout, city.defends).Select(soldier => soldier.GetGridXy())).ToList();
        Require(cells.TrueForAll(cell => cell is { X: >= 0, Y: >= 0 } && cell.X < grid.X && cell.Y < grid.Y), "Something is off the map.");
        Require(cells.Count <= grid.X * grid.Y, "The map holds more than it has cells for.");
    }

    static bool IsSound(Build build, OpponentCity city)
    {
        int hero = build.GetHeroKey(city.sys.buju);
        return Building_T_Util.GetByKeyAndLevel(build.build_key, build.level)?.lv == build.level
            && (hero <= 0 || Hero_Util.inst.Get(hero, city.heros) != null);
    }

    static bool IsSound(Defend defend, OpponentCity city) =>
        Troops_T_Util.GetByLv(defend.key, Research_Util.inst.GetLevel(defend.key, city.researches)) != null;

    static bool IsSound(Hero hero) =>
        Hero_T_Array.GetByKey(hero.hero_key) != null
        && Hero_lv_T_Array.GetByKey(hero.level) != null
        && hero.star is >= 1 and <= Hero.MaxStar
        && new[] { hero.sk_lv_1, hero.sk_lv_2, hero.sk_lv_3 }.All(level => level is >= 1 and <= SpireUtil.hero_skill_level_max);

    static bool IsSound(Goods piece) =>
        Goods_T_Array.GetByKey(piece.goods_key)?.type == GoodsType.Equipment
        && (piece.equ_suit == 0 || Equ_suit_T_Array.GetByKey(piece.equ_suit) != null)
        && SpireUtil.ToIntList(piece.equ_attr).TrueForAll(id => Equment_att_T_Util.GetById(id) != null);
}
