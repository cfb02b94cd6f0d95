/*
 * Writes the slots and prices of the hero wheel, then the positions and prizes of the equipment
 * wheel. On the equipment wheel a position only names a group; weight, lock price and prizes come
 * from that group, so positions of one group share them.
 */
namespace Spire.Content.Tables.Events;

/// <summary>The prizes of the hero wheel and the equipment wheel.</summary>
public static class WheelTables
{
    /// <summary>
    /// Written as the goods id of a slot, in place of a real goods key.
    /// </summary>
    const int ChosenHero = 0;

    /// <summary>
    /// The weights add up to 100, so each reads as a percentage; the chosen hero's slots take 46
    /// together.
    /// </summary>
    static readonly (int Weight, Prize Prize)[] HeroSlots =
    [
        (2, new(ChosenHero, 10)), (16, new(Item.ExperienceBook(3), 2)), (22, new(ChosenHero)), (14, new(Item.StarStoneChoice, 2)),
        (8, new(ChosenHero, 3)), (14, new(Item.SpeedUp(4))), (14, new(ChosenHero, 2)), (10, Prize.SilverKeys(1)),
    ];

    /// <summary>What can fill a position of each group, how likely the light stops there, and what locking it adds to a spin.</summary>
    static readonly (int Weight, int LockPrice, Prize[] Prizes)[] Groups =
    [
        (30, 20, [.. Levels.UpTo(4).Select(tier => new Prize(Item.EquipmentBox(tier + 3), 2))]),
        (70, 10, [.. from tier in Levels.UpTo(6) from slot in Levels.UpTo(EquipmentSlot.Count)
            select new Prize(Item.Equipment(tier + 1, slot))]),
        (100, 5, [new(Item.Scroll(3), 4), new(Item.Scroll(4), 2), new(Item.Scroll(5)), Prize.Iron(40), new(Item.EquipmentBox(2))]),
    ];

    /// <summary>
    /// Group numbers start at 1, hence the group - 1 lookups. Weights count for each position: two
    /// of group 1, eight of group 2 and four of group 3 make 60 + 560 + 400 = 1020, so group 1
    /// comes up about 6% of the time.
    /// </summary>
    static readonly int[] GroupOfPosition = [1, 2, 3, 2, 2, 3, 2, 1, 2, 3, 2, 2, 3, 2];

    public static void AddTo(TableSet tables)
    {
        tables.Add(HeroSlots.Select(slot => new Activity_hero_table_T { id = slot.Prize.Goods, num = slot.Prize.Count, wt = slot.Weight }));
        tables.Constant(GameConstant.HeroWheelDrawsPerDay, 30);
        tables.Constant(GameConstant.HeroWheelPrice, 80);
        // Ten single draws would cost 800, so this takes off a tenth.
        tables.Constant(GameConstant.HeroWheelTenPrice, 720);

        tables.Add(GroupOfPosition.Select(group =>
            new Activity_equposition_T { group = group, wt = Groups[group - 1].Weight, add_pri = Groups[group - 1].LockPrice }));
        foreach (var (group, (_, _, prizes)) in Groups.Numbered())
            foreach (var (place, prize) in prizes.Numbered())
                tables.Add(new Activity_equ_table_T
                {
                    group = group, group_id = place, goods_id = prize.Goods, name = tables.GoodsName(prize.Goods), num = prize.Count,
                    wt = 100
                });
        tables.Constant(GameConstant.EquipmentWheelBasePrice, 60);
    }
}
