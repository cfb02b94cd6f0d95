/*
 * Defines the building designs that the city, spire and task tables are built from. Figures shared
 * by all kinds sit in the properties of BuildingDesign, while columns of a single kind are written
 * by its Special callback, which BuildingTables runs on each level's row. Tower gives the three
 * spires their common shape, and All is the list that BuildingTables walks.
 */
using static Spire.Content.Tables.City.BuildingFunctions;
using static Spire.Rules.Config.Buildings.Building_T_Util;

namespace Spire.Content.Tables.City;

/// <summary>The sixteen buildings. Upgrade is always the second button, because the bar leaves that one in its speed-up state.</summary>
public static class BuildingRoster
{
    const int Hour = 3600;

    /// <summary>
    /// Unlocks repeats a level for each building it adds: the wall lists level 1 sixteen times and
    /// every later level four times, so CountAt(3) is 24. A Special callback receives a row whose
    /// lv and common columns are already set, so it can compute from lv and also overwrite, as the
    /// tablet does when it sets gold to 0. Divisions are whole: a tavern of level 5 gets 4 boxes
    /// and times of 79200 and 158400 seconds.
    /// </summary>
    public static readonly BuildingDesign
        Keep = new(key_主城, "主城", "keep", "城市的心脏。升级它可以扩大城市、解锁建筑；它一旦被摧毁，战斗就输了。", [1], Info, Upgrade, Deploy)
        {
            Cells = 3, Territory = 2, Share = 1, Health = 2000, Power = 200, Looks = 5,
            Special = row => (row.mon_limit, row.pvp_time) = (5 + row.lv / 2, 180),
        },
        Wall = new(key_围墙, "围墙", "wall", "挡住地面的怪物，逼它们绕路。所有围墙一起升级。",
            [.. Levels.OfCity.SelectMany(level => Enumerable.Repeat(level, level == 1 ? 16 : 4))], Info, Upgrade)
        { Cells = 1, Share = 0.3, Health = 400, Power = 2 },
        Farm = new(key_农场, "农场", "farm", "提高人口上限，让你部署更多士兵。", [1, 2, 6, 11], Info, Upgrade)
        { Share = 0.15, Special = row => row.pop = 9 + row.lv },
        Barracks = new(key_兵营, "兵营", "barracks", "训练士兵。等级越高，练得越多越快。", [1], Info, Upgrade, Train)
        { Share = 0.25, Special = row => (row.train_pop, row.train_speed) = (8 + 4 * row.lv, Round.Fraction(0.04 * (row.lv - 1))) },
        Tavern = new(key_酒馆, "酒馆", "tavern", "开启宝箱，获得英雄碎片。等级越高，免费宝箱越多。", [1], Info, Upgrade, Chests)
        {
            Special = row => (row.box_num, row.time_01, row.time_02) =
                (3 + row.lv / 5, 24 * Hour - (row.lv - 1) * Hour / 2, 48 * Hour - (row.lv - 1) * Hour),
        },
        Mine = new(key_金矿, "金矿", "mine", "日夜不停地产出金币，记得回来收取。", [1, 3, 7, 12], Info, Upgrade)
        { Share = 0.15, Special = row => row.gold_yield = Pacing.GoldOfHours(row.lv, 1) },
        Tablet = new(key_符碑, "符碑", "tablet", "铭刻一条符语，为全城带来加成。用符石升级。", [5, 10, 15, 20], Info, Upgrade, RuneWords)
        { Share = 0.1, Special = row => (row.rune_word_lv, row.rune_stone, row.gold) = (row.lv, 4 + 3 * row.lv, 0) },
        Institute = new(key_研究所, "研究所", "institute", "解锁新的兵种，并研究科技让士兵更强。", [3], Info, Upgrade, Research)
        { Share = 0.3, Special = row => row.research_speed = Round.Fraction(0.02 * (row.lv - 1)) },
        Workshop = new(key_铁匠铺, "铁匠铺", "workshop", "把多余的装备合成、染色或重置成更好的装备。", [4], Info, Upgrade, Forge)
        { Share = 0.1, Power = 80, Special = row => row.equ_speed = Round.Fraction(0.02 * (row.lv - 1)) },
        WarHall = new(key_战争大厅, "战争大厅", "warhall", "让你进攻其他城市，并带上更多士兵。", [8], Info, Upgrade)
        { Special = row => row.war_pop = 8 + 2 * row.lv },
        ArrowSpire = Tower(key_箭塔, "箭塔", "arrow", "射速快、射程远，是防线的骨干。", [1, 2, 10, 19], attack: 26, interval: 0.9f, range: 800),
        CannonSpire = Tower(key_炮塔, "炮塔", "cannon", "炮弹会炸伤一片敌人，专治成群的怪物。", [3, 8, 16], attack: 48, interval: 2.2f, range: 720),
        MagicSpire = Tower(key_魔塔, "魔塔", "magic", "射出贯穿一线的魔光，还能学会各种诅咒。", [6, 13, 22], attack: 34, interval: 1.6f, range: 740),
        Altar = new(key_祭坛, "祭坛", "altar", "每座祭坛可以让一名英雄驻守出战。", [1, 2, 9], Heroes) { Share = 0 },
        Shop = new(key_商店, "商店", "shop", "商队在这里歇脚，货架上常有打折的好东西。", [2], Market, Stock, VipShop) { Share = 0, Health = 1500 },
        Monument = new(key_圣碑, "圣碑", "monument", "积攒荣耀，引出盗宝地精并夺回它的宝物。", [4], Challenge) { Share = 0, Health = 1500 };

    /// <summary>
    /// Must stay below the designs, because static fields are initialised from top to bottom and
    /// the list would otherwise hold nulls. A design missing here gets no rows from BuildingTables.
    /// </summary>
    public static readonly IReadOnlyList<BuildingDesign> All =
    [
        Keep, Wall, Farm, Barracks, Tavern, Mine, Tablet, Institute, Workshop, WarHall, ArrowSpire, CannonSpire, MagicSpire, Altar, Shop,
        Monument,
    ];

    /// <summary>
    /// The callback captures attack, interval and range and runs later, once per level. Only the
    /// attack grows with the level; interval and range stay fixed. The key doubles as res_id, since
    /// SpireTables makes the weapon's row with the same building key.
    /// </summary>
    static BuildingDesign Tower(int key, string name, string picture, string text, int[] unlocks, int attack, float interval, int range) =>
        new(key, name, picture, text, unlocks, Info, Upgrade, Strengthen)
        {
            Health = 650, Power = 80, Looks = 4, Share = 0.18,
            Special = row =>
            {
                (row.attack, row.att_speed, row.attack_range) = (Round.Whole(attack * Pacing.BuildingStrength[row.lv]), interval, range);
                (row.res_id, row.jingtie_num) = (key, 2 + row.lv / 2);
                // Only the cannon gets a skill from the start. Its level is 1 because SpireTables
                // creates the splash skill with a single level.
                if (key == key_炮塔) (row.skill, row.skill_lv) = (SpireTables.CannonSplash, 1);
            },
        };
}
