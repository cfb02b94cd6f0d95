using static Spire.Rules.Config.Buildings.Building_T_Util;

namespace Spire.Content.Rivals;

/// <summary>Makes one rival: a city that a player of its level could have built. The same level and style give the same city.</summary>
sealed class RivalDesigner
{
    /// <summary>How far a rival has come with everything else, as a share of its main building's level.</summary>
    const float LeastProgress = 0.6f, MostProgress = 0.9f;

    /// <summary>Cells outside the wall at which each ring of buildings would like to stand.</summary>
    const float SpireRing = -1.5f, AltarRing = -3.5f, CivicRing = -2.5f, SuburbRing = 2.5f;

    readonly int level;
    readonly float progress = Dice.Range(LeastProgress, MostProgress);
    readonly Site site;

    RivalDesigner(int level, WallStyle style)
    {
        this.level = level;
        site = new Site(level, style, LevelOf(key_围墙));
    }

    public static Rival Design(int level, WallStyle style)
    {
        Dice.Seed(level * 100 + (int)style);
        return new Rival(level, new RivalDesigner(level, style).Build($"RIVAL{level:000}{(int)style + 1:00}"));
    }

    static bool IsRural(int key) => key is key_农场 or key_金矿;

    OpponentCity Build(string code)
    {
        var keys = buildList.Select(row => row.key).Where(key => key is not (key_主城 or key_围墙)).OrderBy(_ => Dice.Fraction()).ToList();
        PlaceRing(keys.Where(Is_防御塔), SpireRing);
        PlaceRing([key_祭坛], AltarRing);
        PlaceRing(keys.Where(key => !Is_防御塔(key) && !IsRural(key) && key != key_祭坛), CivicRing);
        PlaceRing(keys.Where(IsRural), SuburbRing);

        var garrison = new Garrison(site, level, progress);
        var researches = garrison.Research();
        return new OpponentCity
        {
            builds = site.Builds,
            heros = garrison.StationHeroes(),
            researches = researches,
            defends = garrison.PostSoldiers(researches),
            sys = new Sys { id = 1, user_code = code, wei_level = site.Builds.Find(build => build.build_key == key_围墙)?.level ?? 1 },
            other = new Other { id = 1, user_name = Rand_name_T_Util.GetRandom() },
            money = new Money { id = 1, pvp = (int)(Build_score_T_Array.Require(level).score_limit * progress) },
        };
    }

    void PlaceRing(IEnumerable<int> keys, float offset)
    {
        // Pairs go first, so that a building is mirrored by its like.
        var ring = keys.SelectMany(key => Enumerable.Repeat(key, Build_num_T_Util.GetCanBuildNum(key, level)).Chunk(2).Index())
            .OrderBy(pair => (-pair.Item.Length, pair.Index)).SelectMany(pair => pair.Item).ToList();
        foreach (var (index, key) in ring.Index()) site.Place(key, LevelOf(key), site.AlongWall(index, ring.Count, offset), inside: offset < 0);
    }

    int LevelOf(int key)
    {
        int reached = 1, wanted = Math.Min(GetLevelMax(key), (int)(level * progress + Dice.Fraction()));
        while (reached < wanted && MayUpgrade(GetByKeyAndLevel(key, reached)!)) reached++;
        return reached;
    }

    bool MayUpgrade(Building_T row) => new[] { row.front_build_01, row.front_build_02, row.front_build_03 }
        .All(need => need.Split('_') is not [_, var neededLevel] || int.Parse(neededLevel, Formats.Culture) <= level);
}
