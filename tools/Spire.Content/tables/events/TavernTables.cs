/*
 * Turns the prize list of each tavern chest into a weighted drop table and stores the table's key
 * in a game constant. Fragments expands one hero quality into an entry for each of its heroes. The
 * weights are relative, so changing one entry shifts the odds of all the others in that chest.
 */
namespace Spire.Content.Tables.Events;

/// <summary>The three chests of the tavern. An opening draws three times.</summary>
public static class TavernTables
{
    public static void AddTo(TableSet tables)
    {
        tables.Constant(GameConstant.BronzeChestDrop, tables.DropOneOf("青铜宝箱",
        [
            .. Fragments(1, 70, 1, 2), .. Fragments(2, 12, 1, 1), (140, new(Item.StarStone(1))), (60, new(Item.StarStone(2))),
            (170, new(Item.ExperienceBook(1), 1, 3)), (150, new(Item.SpeedUp(2))), (150, new(Item.GoldBag(1))),
        ]));
        tables.Constant(GameConstant.SilverChestDrop, tables.DropOneOf("白银宝箱",
        [
            .. Fragments(1, 35, 3, 5), .. Fragments(2, 75, 2, 4), .. Fragments(3, 25, 1, 2), (140, new(Item.StarStone(2), 2, 3)),
            (100, new(Item.StarStone(3), 1, 2)), (120, new(Item.ExperienceBook(3))), (100, new(Item.SpeedUp(4))),
        ]));
        // Quality 4 is listed twice on purpose of amount: weight 55 gives 2 to 4 fragments and
        // weight 3 gives exactly 10, so about one in 19 quality 4 draws is the large one.
        tables.Constant(GameConstant.GoldChestDrop, tables.DropOneOf("黄金宝箱",
        [
            .. Fragments(2, 35, 4, 6), .. Fragments(3, 75, 3, 5), .. Fragments(4, 55, 2, 4), .. Fragments(4, 3, 10, 10),
            (120, new(Item.StarStone(3), 3, 5)), (120, new(Item.StarStone(4), 2, 4)), (88, new(Item.ExperienceBook(4))),
        ]));
        tables.Constant(GameConstant.BronzeChestSeconds, 300);

        // The guide spends these at once: on the first hero's skill, and on recruiting the second hero.
        tables.Constant(GameConstant.FirstBronzeDraw, HeroRoster.First.Fragment, 5);
        tables.Constant(GameConstant.FirstSilverDraw, HeroRoster.Second.Fragment, 10);
    }

    /// <summary>
    /// The weight goes to each hero, not to the quality as a whole. Four heroes at 70 would weigh
    /// 280 together, so adding a hero to the roster also raises the share of its quality.
    /// </summary>
    static IEnumerable<(int, Prize)> Fragments(int quality, int weightEach, int least, int most) =>
        HeroRoster.OfQuality(quality).Select(hero => (weightEach, new Prize(hero.Fragment, least, most)));
}
