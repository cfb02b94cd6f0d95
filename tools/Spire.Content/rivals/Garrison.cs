using Spire.Rules.Data.Army;

namespace Spire.Content.Rivals;

/// <summary>Mans a rival's finished city with heroes and soldiers, within what its buildings allow.</summary>
sealed class Garrison(Site site, int level, float progress)
{
    const int HeroLevelsPerCityLevel = 2, CityLevelsPerHeroQuality = 6, MostKinds = 4;

    /// <summary>Soldiers who reach further than this shoot from behind the wall; the others stand before it.</summary>
    const int LongestMeleeRange = 250;

    /// <summary>A few of the kinds that the institute has opened, each as far as it can research them.</summary>
    public List<Research> Research()
    {
        int institute = RowsOf(Building_T_Util.key_研究所).Select(row => row.lv).FirstOrDefault();
        var open = Troops_T_Array.GetDatas().Where(row => row.lv == 1 ? row.lv_limit <= Math.Max(institute, 1) : row.lv_limit <= institute);
        return
        [
            .. open.GroupBy(row => row.key).OrderBy(_ => Dice.Fraction()).Take(MostKinds)
                .Select(kind => new Research { key = kind.Key, lv = kind.Max(row => row.lv) }),
        ];
    }

    /// <summary>One hero for each altar, and at least the one who stands for the city on the road.</summary>
    public List<Hero> StationHeroes()
    {
        var altars = site.Builds.FindAll(build => build.build_key == Building_T_Util.key_祭坛);
        int bestQuality = Hero_T_Array.GetDatas().Min(row => row.quality) + 1 + level / CityLevelsPerHeroQuality;
        var heroes = Hero_T_Array.GetDatas().Where(row => row.quality <= bestQuality)
            .OrderBy(_ => Dice.Fraction()).Take(Math.Max(1, altars.Count)).Select(Train).ToList();
        foreach (var (altar, hero) in altars.Zip(heroes)) altar.hero_key = hero.hero_key;
        return heroes;
    }

    public List<Defend> PostSoldiers(List<Research> kinds)
    {
        var soldiers = Muster([.. kinds.Select(kind => Troops_T_Array.Require(kind.key))]);
        var posted = new List<Defend>();
        foreach (var (index, troop) in soldiers.Index())
        {
            bool shoots = troop.attack_range > LongestMeleeRange;
            if (site.Post(site.AlongWall(index, soldiers.Count, shoots ? -1 : 1), inside: shoots) is not { } cell) break;
            posted.Add(new Defend { id = index + 1, key = troop.key, x = cell.X, y = cell.Y, buju = 1 });
        }
        return posted;
    }

    // In pairs and by turns, until the houses' share is used up.
    List<Troops_T> Muster(List<Troops_T> kinds)
    {
        int room = (int)(RowsOf(Building_T_Util.key_农场).Sum(row => row.pop) * progress);
        var soldiers = new List<Troops_T>();
        while (kinds.Exists(kind => kind.pop * 2 <= room))
        {
            foreach (var kind in kinds.Where(kind => kind.pop * 2 <= room))
            {
                soldiers.AddRange(kind, kind);
                room -= kind.pop * 2;
            }
        }
        return soldiers;
    }

    Hero Train(Hero_T row)
    {
        int heroLevel = Math.Max(1, (int)(level * HeroLevelsPerCityLevel * progress));
        int star = (heroLevel - 1) / SpireUtil.HeroLevelsPerStar + 1;
        return new Hero { hero_key = row.key, level = heroLevel, star = star, sk_lv_1 = star };
    }

    IEnumerable<Building_T> RowsOf(int key) =>
        site.Builds.Where(build => build.build_key == key).Select(build => Building_T_Util.GetByKeyAndLevel(key, build.level)!);
}
