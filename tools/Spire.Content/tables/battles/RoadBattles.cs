/*
 * Builds three kinds of battle, each on its own scale: road groups by city level, rune guards by
 * grade and the thief by monument level. Each method turns its number into a city level where it
 * needs one, since the pacing curves and equipment tiers go by that. Road groups and guards are
 * filled to a share of a main-line wave's size, while the thief comes alone and is made stronger
 * instead.
 */
using static Spire.Content.Tables.Units.Bestiary;

namespace Spire.Content.Tables.Battles;

/// <summary>The fights that come to the city: road groups, rune guards and the monument's thief.</summary>
public static class RoadBattles
{
    const int MonumentLevels = 100;

    /// <summary>The leader of each level's road group. From level 4 on, an earlier one follows it.</summary>
    static readonly Monster[] Leaders =
    [
        Imp, Slime, Goblin, Wolf, Skeleton, Bat, Orc, Spider, Mushroom, Boar, Shaman, Sapper, Lizard, Ghost, Harpy, Scorpion, Troll, Eye,
        DarkKnight, Boar, Harpy, Scorpion, Troll, Eye, DarkKnight,
    ];

    /// <summary>
    /// An entry's place is its grade, which also indexes CityTables.RoamingFrom and
    /// RuneTables.Grades, so a fourth pair needs a fourth entry in both.
    /// </summary>
    static readonly (Monster Leader, Monster Follower)[] Guards = [(Orc, Goblin), (Scorpion, Shaman), (DarkKnight, Eye)];

    public static void AddTo(TableSet tables)
    {
        foreach (int level in Levels.OfCity) AddRoadGroup(tables, level);
        foreach (int grade in Levels.UpTo(Guards.Length)) AddRuneGuards(tables, grade);
        foreach (int level in Levels.UpTo(MonumentLevels)) AddThief(tables, level);
        tables.Constant(GameConstant.GloryForRoadGroup, 2);
        tables.Constant(GameConstant.GloryForRoamingGroup, 5);
    }

    static void AddRoadGroup(TableSet tables, int level)
    {
        // Leaders has 25 entries, so a city level above 25 would run past its end.
        var leader = Leaders[level - 1];
        // The floor matters at level 1 alone, where 6 * 0.35 = 2.1 becomes 3; level 2 already has
        // 3.85.
        double size = Math.Max(3, Pacing.WaveSize[level] * Pacing.RoadSize);
        // The follower led the group at half this level: level 9 has two parts Mushroom to one
        // part Wolf. Below 4 the leader's kind comes alone.
        var squads = level < 4 ? Wave.Fill(size, (leader, 1)) : Wave.Fill(size, (leader, 2), (Leaders[level / 2 - 1], 1));
        string name = $"{level}级{leader.Name}";
        int tier = EquipmentTables.TierAt(level);
        // Level 11 still gives fangs, with 1 and 4 as amounts; level 12 begins the crystals with 1
        // and 1, and the second amount becomes 2 at level 20.
        Prize loot = level < 12 ? new(Item.Fang, 1, 1 + level / 3) : new(Item.Crystal, 1, level / 10);
        // The star stone's grade cycles with the level, and the cycle widens: grade 1 alone below
        // level 3, then up to 2, up to 3 from level 6 and up to 4 from level 9. Level 9 gives 1 +
        // 10 % 4 = 3.
        new Wave(level, squads).AddTo(tables, new()
        {
            type = BattleKind.Road, lv = level, name = name, basic_exp = Round.Neat(Pacing.RoadExperience[level]),
            drop_id = tables.DropByChance(name, (100, loot), (20, new(Item.StarStone(1 + (level + 1) % Math.Min(4, 1 + level / 3)))),
                (20, new(Item.SpeedUp(level < 10 ? 2 : 3))), (8, new(Item.SmallSupplyCrate)), (5, new(Item.GoldKeyShard))),
            drop_num = 0.6f, equ_drop_id = tables.DropEquipment(name, tier, EquipmentTables.RoadColours),
        }, Pacing.GoldOfHours(level, Pacing.RoadGoldHours));
    }

    static void AddRuneGuards(TableSet tables, int grade)
    {
        // Sets the guards two levels above the city level listed for their grade in RoamingFrom.
        int level = CityTables.RoamingFrom[grade - 1] + 2;
        var (leader, follower) = Guards[grade - 1];
        string name = $"{RuneTables.Grades[grade - 1]}符文守卫";
        // Three parts leader to two parts follower. Rune stone amounts grow with the grade, from 3
        // and 5 to 7 and 11.
        new Wave(level, Wave.Fill(Pacing.WaveSize[level] * Pacing.RoamingSize, (leader, 3), (follower, 2))).AddTo(tables, new()
        {
            type = BattleKind.Roaming, lv = grade, name = name, basic_exp = Round.Neat(Pacing.RoadExperience[level] * 2),
            drop_id = tables.DropByChance(name, (100, new(GoodsKey.RuneStone, 2 * grade + 1, 3 * grade + 2)),
                (30, new(Item.Scroll(grade + 1))),
                (25, new(Item.StarStone(grade + 1)))),
            drop_num = 1, equ_drop_id = tables.DropEquipment(name, EquipmentTables.TierAt(level), EquipmentTables.WaveColours),
        }, Pacing.GoldOfHours(level, Pacing.RoamingGoldHours));
    }

    static void AddThief(TableSet tables, int level)
    {
        // Spreads 100 monument levels from city level 3 up to the top one. At the first, strength
        // is about 1.37 * 3 / 2 = 2.05.
        double cityLevel = Curve.Linear((1, 3), (MonumentLevels, Pacing.TopLevel))[level];
        // He faces every spire and soldier at once, and their number grows with the city as well as their strength.
        double strength = Pacing.MonsterStrength[cityLevel] * cityLevel / 2;
        // Diamonds rise by 5 at every tenth level, so level 37 gives 35. Each fifth level swaps
        // the star stones for a gold key.
        Prize[] treasure =
        [
            Prize.Iron(20 + level), Prize.Diamonds(20 + level / 10 * 5), Prize.Gold(Pacing.GoldOfHours(cityLevel, 2)),
            level % 5 == 0 ? Prize.GoldKeys(1) : new(Item.StarStoneChoice, 1 + level / 25),
        ];
        // The gold is part of the treasure, so no gold amount is passed to AddTo as the other
        // battles here do. Glory multiplies before halving: level 5 gives 20 + 15 / 2 = 27.
        new Wave(cityLevel, (Thief, 1)) { Entry = Wave.FromTheEdges, MonsterType = MonsterTables.Runner, Strength = strength }
            .AddTo(tables, new()
            {
                type = BattleKind.Monument, lv = level, name = Thief.Name, glory = 20 + 3 * level / 2,
                basic_exp = Round.Neat(Pacing.RoadExperience[cityLevel] * 3), drop_id = tables.DropAll($"圣碑{level}级", treasure),
            });
    }
}
