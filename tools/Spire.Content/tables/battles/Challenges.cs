/*
 * Turns rosters of monsters into battle rows for three modes. Each mode derives a city level from
 * its own step number, fills squads to a size, and passes the battle's row to a Wave, with drops
 * made along the way. The lengths of Invasions and CrisisWaves set how many battles those modes
 * have, while the hero line has a fixed count and picks its monsters by arithmetic on one ordered
 * list.
 */
using static Spire.Content.Tables.Skills.Effects;
using static Spire.Content.Tables.Units.Bestiary;

namespace Spire.Content.Tables.Battles;

/// <summary>The three challenge modes: the hero line, the invasion and the crisis.</summary>
public static class Challenges
{
    public const int InvasionsPerDay = 2;
    /// <summary>
    /// LaneBosses holds one boss for each ten levels, so 40 levels would need a fourth.
    /// </summary>
    const int HeroLineLevels = 30;

    /// <summary>
    /// An entry's place is its difficulty, so reordering changes which pair is met first.
    /// </summary>
    static readonly (Monster Swarm, Monster Escort)[] Invasions =
        [(Bat, Spider), (Bat, Mushroom), (Bat, Harpy), (Spider, Harpy), (Bat, Scorpion), (Harpy, Eye)];

    static readonly Monster[][] CrisisWaves =
    [
        [Imp, Goblin], [Wolf, Skeleton], [Orc, Spider], [Boar, Lizard], [Skeleton, Shaman, Ogre],
        [Ghost, Harpy], [Scorpion, Sapper], [Troll, Eye], [DarkKnight, Lizard, Titan], [DarkKnight, Eye, Demon],
    ];

    /// <summary>
    /// The order fixes the keys: the first entry gets 1 and asks for skill row 80001, so an entry
    /// put in the middle shifts those after it. Each skill must yield exactly one row, or Single
    /// throws.
    /// </summary>
    static readonly (string Icon, Skill Skill)[] Modifiers =
    [
        ("fury", new("狂暴", MoreDamage(0.15))), ("hide", new("硬皮", LessDamage(0.1))),
        ("crit", new("凶残", CritChance(0.2), CritDamage(0.3))), ("evade", new("诡步", Evasion(0.12))),
        ("leech", new("饮血", Leech(0.3))), ("thorns", new("尖刺", Thorns(0.06))), ("revive", new("不死", Revive(0.12))),
        ("siege", new("攻城", Siege(0.6))), ("blast", new("自爆", Explode(140, 0.06))), ("ward", new("抗魔", LessSkillDamage(0.5))),
    ];

    /// <summary>None of these summons: a level ends on a kill, and a summon that fades last would leave it open.</summary>
    static readonly Monster[] LaneMonsters =
        [Imp, Goblin, Skeleton, Wolf, Orc, Bat, Spider, Mushroom, Boar, Ghost, Lizard, Scorpion, Harpy, Troll, Eye, DarkKnight];
    static readonly Monster[] LaneBosses = [Ogre, Titan, Dragon];

    public static void AddTo(TableSet tables)
    {
        // These rows carry no key and are numbered by position, so a mode put in the middle would
        // renumber the later ones.
        tables.Add(
        [
            new Battle_list_T { name = "英雄防线" }, new Battle_list_T { name = "蝇族入侵", value = InvasionsPerDay },
            new Battle_list_T { name = "塔洛危机" }, new Battle_list_T { name = "战斗演习", time_start = 1 },
        ]);
        foreach (int difficulty in Levels.UpTo(Invasions.Length)) AddInvasion(tables, difficulty);
        foreach (int number in Levels.UpTo(CrisisWaves.Length)) AddCrisis(tables, number);
        foreach (int level in Levels.UpTo(HeroLineLevels)) AddHeroLine(tables, level);
        foreach (var (key, (icon, skill)) in Modifiers.Numbered())
        {
            var row = skill.Rows(80000 + key, Art.Icon($"crisis_{icon}"), 1).Single();
            // Added before the modifier row, which points to it through row.key.
            tables.Add(row);
            tables.Add(new Battle_weiji_skill_T { key = key, id = row.key, name = row.name, des = $"所有怪物：{row.des}", icon = row.icon });
        }
    }

    static void AddInvasion(TableSet tables, int difficulty)
    {
        // Difficulties 1 to 6 give levels 3, 7, 11, 15, 19 and 23; a seventh would pass the
        // curves' last point at 25.
        int level = 4 * difficulty - 1;
        var (swarm, escort) = Invasions[difficulty - 1];
        string name = $"蝇族入侵{difficulty}阶";
        // Two parts swarm to one part escort. At difficulty 1 the expected power is about 1673;
        // 0.8 of it is 1339, which Neat turns into 1300.
        new Wave(level, Wave.Fill(Pacing.WaveSize[level], (swarm, 2), (escort, 1))) { Entry = Wave.FromTheEdges }.AddTo(tables, new()
        {
            type = BattleKind.Invasion, lv = difficulty, diff = difficulty, name = name,
            power = Round.Neat(Pacing.ExpectedPower[level] * 0.8),
            basic_exp = 2 * difficulty, drop_id = tables.DropAll(name, new Prize(GoodsKey.FlyWing, (difficulty + 1) / 2, difficulty + 1)),
            drop_num = 1, equ_drop_id = tables.DropEquipment(name, EquipmentTables.TierAt(level), EquipmentTables.WaveColours),
        });
    }

    static void AddCrisis(TableSet tables, int number)
    {
        // Runs from 3.2 for the first wave to 23 for the tenth; the curves take fractions.
        double level = 1 + 2.2 * number;
        // The ordinary kinds share 0.8 of the usual size equally, and each boss comes once on top.
        // Wave 1 fills 17.6 * 0.8 = 14.08.
        var kinds = CrisisWaves[number - 1];
        (Monster, int)[] squads =
        [
            .. Wave.Fill(Pacing.WaveSize[level] * 0.8, [.. kinds.Where(kind => !kind.IsBoss).Select(kind => (kind, 1))]),
            .. kinds.Where(kind => kind.IsBoss).Select(boss => (boss, 1)),
        ];
        string name = $"塔洛危机第{number}波";
        // Whole division raises the grades at waves 3, 6 and 9, so fragments go from grade 1 to 4.
        // Waves 5 and 10 give a gold key in place of the scroll.
        new Wave(level, squads) { Entry = Wave.FromTheSides, Sides = 3, MonsterType = MonsterTables.Crisis }.AddTo(tables, new()
        {
            type = BattleKind.Crisis, lv = number, diff = number, name = name, basic_exp = Round.Neat(Pacing.RoadExperience[level] * 4),
            drop_id = tables.DropAll(name, Prize.Diamonds(20 + 5 * number), Prize.Iron(10 + 10 * number),
                new(Item.UniversalFragment(1 + number / 3), 2), number % 5 == 0 ? Prize.GoldKeys(1) : new(Item.Scroll(2 + number / 3))),
            drop_num = 1, equ_drop_id = tables.DropEquipment(name, EquipmentTables.TierAt(level), EquipmentTables.BoxColours),
        }, Pacing.GoldOfHours(level, Pacing.WaveGoldHours));
    }

    static void AddHeroLine(TableSet tables, int level)
    {
        // Heroes go from 2 to 5, one more at levels 6, 12 and 18. The usable start of
        // LaneMonsters, known, grows from 3 at level 1 to all 16 at level 30, so a monster's place
        // in that list sets when it can first appear.
        int heroes = Math.Min(5, 2 + level / 6), known = 3 + (level - 1) * (LaneMonsters.Length - 3) / (HeroLineLevels - 1);
        // Even levels take the three newest known monsters; odd ones step back by two. Level 30
        // gives indexes 15, 14 and 13, and level 29, with 15 known, gives 13, 11 and 9. The second
        // known keeps the index from going negative, as long as known is at least 3.
        var kinds = Levels.UpTo(3).Select(lane => (LaneMonsters[(known - lane * (1 + level % 2) + known) % known], 1));
        var squads = Wave.Fill(4 * heroes + level / 2.0, [.. kinds]);
        // The boss of levels 10, 20 and 30 comes on top of the filled size.
        if (level % 10 == 0) squads = [.. squads, (LaneBosses[level / 10 - 1], 1)];

        string name = $"英雄防线第{level}关";
        // Grows like a hero who gains two levels for each level of the line: 1 at level 1, about
        // 17 at level 30.
        double heroStrength = Math.Pow(1 + Pacing.HeroGrowth, 2 * level - 2);
        // Stretches the 30 levels over the city's whole range, since the pacing curves used below
        // go by city level.
        double cityLevel = Curve.Linear((1, 1), (HeroLineLevels, Pacing.TopLevel))[level];
        // Here level / 5 * 10 divides first, so diamonds rise by 10 at every fifth level and level
        // 9 pays 40, not 48.
        new Wave(cityLevel, squads) { Entry = Wave.AlongLanes, SquadSeconds = 6, Strength = heroStrength }.AddTo(tables, new()
        {
            type = BattleKind.HeroLine, lv = level, num = level, name = name, hero_num = heroes, basic_exp = Round.Neat(Pacing.RoadExperience[cityLevel] * 1.5),
            daily = tables.DropAll($"{name}每日", new Prize(GoodsKey.SilverCoin, level == 1 ? 20 : 8)),
            drop_id = tables.DropAll(name, Prize.Diamonds(30 + level / 5 * 10), new(Item.ExperienceBook(2 + level / 8), 2),
                level % 5 == 0 ? Prize.GoldKeys(1) : new(Item.StarStoneChoice, 2 + level / 6)),
        });
    }
}
