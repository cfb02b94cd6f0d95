/*
 * Fills the managers' shared data with a late-game state worked out from config tables and fixed
 * cell plans. LateGame raises heroes before the city, because the altars are given heroes already
 * owned, and starts the city scene last, since buildings show only at its next start. Place and
 * Ring serve the city plan and can also be called on their own.
 */
using static Spire.Rules.Config.Buildings.Building_T_Util;

namespace Spire.Playtest.Driving;

/// <summary>Ready-made progress for tours, tests and benchmarks, written through the game's own managers.</summary>
public static class Saves
{
    const int LateWave = 93, StackSize = 36, SpareSoldiers = 6;

    static readonly int[] Materials = [GoodsKey.Voucher, GoodsKey.RuneStone, GoodsKey.RefinedIron, GoodsKey.FlyWing, GoodsKey.SilverCoin];
    static readonly Cell Keep = new(12, 10);
    static readonly Cell[] AltarPlots = [new(13, 14), new(10, 11), new(16, 11)];
    static readonly Cell[] SpirePlots =
        [new(10, 8), new(4, 4), new(22, 18), new(16, 14), new(22, 4), new(16, 8), new(13, 18), new(10, 14), new(4, 18), new(13, 4)];

    /// <summary>A level-25 city inside two closed walls, with an army, a full bag and all heroes but the last two. Ends in the city.</summary>
    public static void LateGame(Driver game)
    {
        Sys_Util.inst.SetMain(LateWave);
        Money_Util.inst.SetGold(23_456_789);
        Money_Util.inst.SetDiamond(45_678);
        Money_Util.inst.SetVipValue(Vip_T_Array.GetDatas().Last(row => row.lv == 9).num);
        RaiseHeroes();
        BuildCity();
        RaiseArmy();
        FillBag();
        Prefs.SetFloat("map_pos_x", 680);
        Prefs.SetFloat("map_pos_y", 800);
        A_Main.StartScene();
        game.Wait(1.1);
    }

    /// <summary>Puts a building of that level on a cell of the current layout. The city shows it at its next start.</summary>
    public static Build Place(int key, Cell cell, int level = 1)
    {
        var build = Build_Util.inst.Add(key, SpaceUtil.ToMapXy(cell));
        // The cap lets callers ask for build_max_level whatever the key: a building with a lower
        // maximum gets that.
        build.level = Math.Min(level, GetLevelMax(key));
        Build_Util.inst.Update(build);
        return build;
    }

    /// <summary>The cells on the edge of a rectangle, both corners included.</summary>
    public static IEnumerable<Cell> Ring(int left, int top, int right, int bottom) =>
        from x in Enumerable.Range(left, right - left + 1)
        from y in Enumerable.Range(top, bottom - top + 1)
        where x == left || x == right || y == top || y == bottom
        select new Cell(x, y);

    static void BuildCity()
    {
        Build_Util.inst.DeleteAll();
        while (Sys_Util.inst.GetWeiLevel() < GetLevelMax(key_围墙)) Sys_Util.inst.AddWeiLevel();
        Place(key_主城, Keep, build_max_level);
        foreach (var cell in Ring(3, 3, 24, 20).Concat(Ring(9, 7, 18, 16))) Place(key_围墙, cell, build_max_level);

        // The 30 outer plots lose the six that spires use and gain (13, 8) in front, which leaves
        // 25.
        Queue<Cell> spires = new(SpirePlots), altars = new(AltarPlots), others = new(OuterPlots().Except(SpirePlots).Prepend(new(13, 8)));
        foreach (int key in buildList.Select(row => row.key).Except([key_主城, key_围墙]))
        {
            // A kind that uses up its own plots goes on with the others, and Dequeue throws once
            // those run out. Levels alternate: the first copy asks for one below build_max_level,
            // the second for the full level.
            var plots = Is_防御塔(key) ? spires : key == key_祭坛 ? altars : others;
            for (int i = 0; i < Build_num_T_Util.GetCanBuildNum(key, build_max_level); i++)
                Place(key, (plots.Count > 0 ? plots : others).Dequeue(), build_max_level - (i + 1) % 2);
        }
        Build_Util.inst.SaveJitanHero([.. Hero_Util.inst.GetDatas().TakeLast(AltarPlots.Length).Select(hero => hero.hero_key)]);
    }

    static IEnumerable<Cell> OuterPlots() =>
        from x in new[] { 7, 19, 4, 22, 10, 16, 13 }
        from y in x is < 9 or > 18 ? [10, 13, 7, 16, 4, 18] : new[] { 4, 18 }
        select new Cell(x, y);

    static void RaiseHeroes()
    {
        foreach (var (index, row) in Hero_T_Array.GetDatas().SkipLast(2).Index())
        {
            if (Hero_Util.inst.Get(row.key) == null) Hero_Util.inst.Add(row.key);
            var hero = Hero_Util.inst.Get(row.key)!;
            // Stars rise by one every three heroes: index 4 gets 2 + 4 / 3 = 3 stars, and a level
            // 2 below 3 * HeroLevelsPerStar.
            hero.star = Math.Min(Hero.MaxStar, 2 + index / 3);
            hero.level = hero.star * SpireUtil.HeroLevelsPerStar - index % 3 * 2;
            // A skill starts at level 1, as the game makes it, or another game refuses this city as forged.
            (hero.sk_lv_1, hero.sk_lv_2, hero.sk_lv_3) = (5, hero.star - 1, Math.Max(1, hero.star - 2));
            Hero_Util.inst.Update(hero);
            // Equipment matches the level where the star before ended: 2 * HeroLevelsPerStar for a
            // 3-star hero.
            foreach (var template in Goods_T_Array.GetDatas().Where(goods => goods.equment_lv == (hero.star - 1) * SpireUtil.HeroLevelsPerStar))
                Hero_Util.inst.AddEqu(hero, Goods_Util.inst.Add(template.key, 1, equ_color: 3 + index % 3)!);
        }
    }

    static void RaiseArmy()
    {
        Defend_Util.inst.DeleteAll();
        var kinds = Troops_T_Array.GetDatas().GroupBy(row => row.key).ToList();
        // Research stops two short of the number of rows the kind has.
        foreach (var kind in kinds)
        {
            while (Research_Util.inst.GetLevel(kind.Key) < kind.Count() - 2) Research_Util.inst.AddLevel(kind.Key);
            for (int i = 0; i < SpareSoldiers; i++) Troop_Util.inst.Add(kind.Key);
        }
        // The ring runs between the two walls; without its lower corners, 44 of its 52 cells
        // remain.
        foreach (var (index, cell) in Ring(6, 6, 21, 17).Where(cell => cell.Y < 16 || cell.X is >= 9 and <= 18).Index())
        {
            var kind = kinds[index % kinds.Count];
            // Counting pop twice leaves room for one more of the kind: with pop 3 and a cap of
            // 100, a soldier is posted at 94 but not at 95. A skipped cell stays empty, and the
            // next one tries the next kind.
            if (CityStats.人口_部署() + 2 * kind.First().pop > CityStats.人口上限()) continue;
            Troop_Util.inst.Add(kind.Key);
            Defend_Util.inst.Insert(new Defend { key = kind.Key, x = cell.X, y = cell.Y, buju = User_Util.Get_Buju() });
        }
    }

    static void FillBag()
    {
        foreach (var (index, goods) in Goods_T_Array.GetDatas().Index())
        {
            // Colours cycle from 1 to 5. Other goods with keys up to VipPoints are left out.
            if (goods.type == GoodsType.Equipment) Goods_Util.inst.Add(goods.key, 2, equ_color: 1 + index % 5);
            else if (goods.key > GoodsKey.VipPoints) Goods_Util.inst.Add(goods.key, Materials.Contains(goods.key) ? 5000 : StackSize + index);
        }
    }
}
