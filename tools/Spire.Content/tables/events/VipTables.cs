/*
 * Writes one row for each VIP level and each privilege that the level really has. AddTo walks the
 * levels in Points, builds the level's daily box as a drop table, and evaluates every privilege
 * formula at that level. The level's points and box key are repeated on all its rows, so a level
 * needs at least one privilege above 0 to appear; battle speed provides that.
 */
namespace Spire.Content.Tables.Events;

/// <summary>The VIP ladder. What makes play more comfortable comes early; the bonuses keep growing.</summary>
public static class VipTables
{
    /// <summary>The points that each level needs, from level 0.</summary>
    public static readonly int[] Points = [0, 50, 200, 500, 1000, 2000, 3500, 5500, 8000, 12_000, 17_000, 24_000, 33_000];

    /// <summary>A privilege's line reads: before, value, after. A value below 1 shows as a percentage, and 0 is not listed.</summary>
    static readonly (int Type, string Before, string After, Func<int, double> Value)[] Privileges =
    [
        (VipPrivilege.BattleSpeed, "战斗最高", "倍速", level => level < 3 ? 2 : 3),
        (VipPrivilege.GoldProduction, "金币产量提高", "", level => 0.03 * level),
        (VipPrivilege.BuildSpeed, "建筑速度提高", "", level => 0.03 * level),
        (VipPrivilege.AutoSkills, "解锁", "项特权：英雄自动施法", level => level < 1 ? 0 : 1),
        (VipPrivilege.BatchFight, "解锁", "项特权：一键迎战同级怪物", level => level < 2 ? 0 : 1),
        (VipPrivilege.Layouts, "可保存", "套布阵方案", level => Steps(level, 0, 2, 5, 7)),
        (VipPrivilege.RunePages, "可使用", "页符语", level => Steps(level, 0, 4, 8)),
        (VipPrivilege.TrainingSpeed, "训练速度提高", "", level => 0.05 * (level - 1)),
        (VipPrivilege.ResearchSpeed, "研究速度提高", "", level => 0.03 * (level - 2)),
        (VipPrivilege.TrainingCapacity, "训练人口上限增加", "", level => 3 * (level - 2)),
        (VipPrivilege.MonsterCap, "环道怪物上限增加", "群", level => level / 3),
        (VipPrivilege.Population, "人口上限增加", "", level => 2 * (level - 3)),
        (VipPrivilege.AllAttack, "全军攻击提高", "", level => 0.02 * (level - 4)),
        (VipPrivilege.AllHp, "全军生命提高", "", level => 0.02 * (level - 4)),
        (VipPrivilege.AllArmour, "全军护甲增加", "", level => level - 6),
        (VipPrivilege.PvpOpponents, "可挑战的对手增加", "名", level => level / 5),
    ];

    public static void AddTo(TableSet tables)
    {
        foreach (var (level, points) in Points.Index())
        {
            int box = tables.DropAll($"特权{level}每日宝箱", DailyBox(level));
            // Formulas may give 0 or less at low levels, such as 0.05 * (level - 1) at levels 0
            // and 1, and the filter drops those. Numbering comes before the filter, so a privilege
            // keeps its rank at every level: level 0 has only ranks 1, 6 and 7.
            foreach (var (rank, (type, before, after, value)) in Privileges.Numbered().Where(entry => entry.Item.Value(level) > 0))
                tables.Add(new Vip_T
                {
                    lv = level, name = $"特权{level}", num = points, drop_id = box, res = Art.Icon($"vipbox_{1 + level / 5}"),
                    type = type, rank = rank, des = before + after, des_01 = before, des_02 = after, value = Round.Fraction(value(level)),
                });
        }
    }

    /// <summary>
    /// Counts the thresholds already reached, so Steps(5, 0, 2, 5, 7) is 3. A threshold of 0 gives
    /// 1 from the start.
    /// </summary>
    static int Steps(int level, params int[] from) => from.Count(step => step <= level);

    /// <summary>
    /// Levels below 3 get a key because level / 3 would be grade 0. After that the count runs 1, 2,
    /// 3 before the grade rises: level 5 gives three of grade 1, level 6 one of grade 2.
    /// </summary>
    static Prize[] DailyBox(int level) =>
    [
        new(Item.VipCard(2), 1 + level / 3), Prize.Diamonds(10 + 5 * level), new(Item.SpeedUp(3), 1 + level / 2),
        level < 3 ? Prize.BronzeKeys(1) : new(Item.FragmentChoice(level / 3), 1 + level % 3),
    ];
}
