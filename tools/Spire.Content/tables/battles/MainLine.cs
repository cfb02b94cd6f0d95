/*
 * Builds the main-line waves by crossing two lists: the chapter gives the monsters and the
 * formation gives their shares. Ten chapters of ten formations cover exactly the waves up to
 * Pacing.MainWaves, so raising that number needs more chapters. AddWave works out squads, rest,
 * power and pay from the wave's city level, and takes its prizes from Reward, or from BossReward
 * on each chapter's last wave.
 */
using static Spire.Content.Tables.Units.Bestiary;

namespace Spire.Content.Tables.Battles;

/// <summary>The hundred main-line waves: ten chapters, each with its own cast of monsters and a boss.</summary>
public static class MainLine
{
    /// <summary>The cast stands in the order: rabble, shooter, runner, brute, specialist.</summary>
    static readonly (string Name, Monster[] Cast, Monster[] Bosses)[] Chapters =
    [
        ("边境骚动", [Imp, Goblin, Wolf, Orc, Slime], [Ogre]),
        ("荒坟夜行", [Skeleton, Goblin, Bat, Orc, Shaman], [Lich]),
        ("毒雾沼泽", [Slime, Spider, Wolf, Boar, Mushroom], [Ogre, Ogre]),
        ("部落战鼓", [Imp, Lizard, Boar, Orc, Sapper], [Titan]),
        ("风暴之巅", [Wolf, Harpy, Bat, Troll, Ghost], [Dragon]),
        ("黄沙古墓", [Skeleton, Lizard, Ghost, Scorpion, Shaman], [Lich, Lich]),
        ("地底回声", [Spider, Mushroom, Bat, Troll, Eye], [Ogre, Titan]),
        ("黑铁军团", [Orc, Lizard, Boar, DarkKnight, Sapper], [Demon]),
        ("龙巢余烬", [Scorpion, Harpy, Ghost, Troll, Eye], [Lich, Dragon]),
        ("深渊之门", [Imp, Eye, Harpy, DarkKnight, Shaman], [Dragon, Demon]),
    ];

    /// <summary>For each wave of a chapter, the share of each member of the cast.</summary>
    static readonly int[][] Formations =
    [
        [1, 0, 0, 0, 0], [3, 2, 0, 0, 0], [1, 0, 2, 0, 0], [2, 0, 0, 0, 3], [0, 2, 0, 3, 0],
        [2, 1, 2, 0, 0], [0, 1, 0, 2, 2], [1, 0, 3, 0, 1], [2, 2, 1, 2, 1], [2, 1, 0, 1, 0],
    ];

    public static void AddTo(TableSet tables)
    {
        foreach (int number in Levels.UpTo(Pacing.MainWaves)) AddWave(tables, number);
        tables.Constant(GameConstant.GloryForMainWave, 10);
        tables.Constant(GameConstant.GloryForMainBoss, 30);
    }

    static void AddWave(TableSet tables, int number)
    {
        // Wave 37 falls in the fourth chapter and uses the seventh formation: one part Lizard, two
        // Orc and two Sapper.
        var (name, cast, bosses) = Chapters[(number - 1) / Formations.Length];
        bool hasBoss = number % Formations.Length == 0;
        double level = Pacing.WaveLevel[number];
        // Zip pairs shares with the cast by position and stops at the shorter list, so a formation
        // needs a share for each of the five. Members with share 0 are left out before filling.
        var kinds = cast.Zip(Formations[(number - 1) % Formations.Length]).Where(kind => kind.Second > 0);
        // A boss wave has a smaller escort, since its bosses are added on top of this size.
        var squads = Wave.Fill(Pacing.WaveSize[level] * (hasBoss ? 0.7 : 1), [.. kinds]);
        // A boss listed twice becomes one squad of two: Ogre, Ogre gives (Ogre, 2).
        if (hasBoss) squads = [.. squads, .. bosses.CountBy(boss => boss).Select(boss => (boss.Key, boss.Value))];

        string title = $"第{number}波·{(hasBoss ? bosses[^1].Name : name)}";
        int tier = EquipmentTables.TierAt(level), weight = hasBoss ? 2 : 1;
        // Waves 1 to 5 use one side, 6 to 25 two, 26 to 45 three and later ones four. The weight
        // doubles a boss wave's experience, drop number and gold hours.
        new Wave(level, squads) { Entry = Wave.FromTheSides, Sides = Math.Min(4, 1 + (number + 14) / 20) }.AddTo(tables, new()
        {
            type = BattleKind.MainLine, lv = number, num = number, name = title, mons_type = hasBoss ? WaveKind.Boss : WaveKind.Ordinary,
            time = Round.Duration(Pacing.WaveRestSeconds[number]), power = Round.Neat(Pacing.ExpectedPower[level]),
            basic_exp = Round.Neat(Pacing.RoadExperience[level] * 4 * weight),
            drop_id = tables.DropAll(title, hasBoss ? BossReward(number, tier) : Reward(number)),
            drop_num = weight, equ_drop_id = tables.DropEquipment(title, tier, EquipmentTables.WaveColours),
        }, Pacing.GoldOfHours(level, Pacing.WaveGoldHours * weight));
    }

    static Prize[] Reward(int number)
    {
        // Rises at waves 25, 50 and 75. It stays within 4 here, because wave 100 is a boss wave
        // and takes the other reward.
        int stage = 1 + number / 25;
        Prize[] extras =
        [
            new(Item.StarStone(Math.Min(stage, 4)), 2), new(Item.ExperienceBook(stage)), Prize.BronzeKeys(stage),
            new(Item.SpeedUp(1 + stage), 2), Prize.Iron(15 * stage),
        ];
        // The extras take turns by wave number: wave 37 is in stage 2 and gets 20 diamonds and the
        // bronze keys at index 2. Index 0 comes up once a chapter, on its fifth wave, as the tenth
        // has the boss.
        return [Prize.Diamonds(10 * stage), extras[number % extras.Length]];
    }

    /// <summary>
    /// Whole division again: wave 10 pays 120 diamonds, 1 gold key and 7 vouchers; wave 100 pays
    /// 300, 3 and 25.
    /// </summary>
    static Prize[] BossReward(int number, int tier) =>
        [Prize.Diamonds(100 + 2 * number), Prize.GoldKeys(1 + number / 50), Prize.Vouchers(5 + number / 5), new(Item.EquipmentBox(tier))];
}
