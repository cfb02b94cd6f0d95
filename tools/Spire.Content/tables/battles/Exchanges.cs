/*
 * Writes two lists of offers, one priced in silver coins and one in fly wings. The silver list is
 * worked out from four prices by grade and the hero roster, and the wing list is copied from
 * WingGroups. Goods rows must already be in the set, because the silver offers look up their names
 * there.
 */
namespace Spire.Content.Tables.Battles;

/// <summary>What silver coins and fly wings buy.</summary>
public static class Exchanges
{
    /// <summary>Each group has a number of offers drawn from it; an offer is goods, price and limit.</summary>
    static readonly (int Draws, (int Goods, int Price, int Limit)[] Offers)[] WingGroups =
    [
        (2, [(Item.StarStone(1), 8, 10), (Item.StarStone(2), 12, 10), (Item.StarStone(3), 18, 10), (Item.StarStone(4), 26, 10)]),
        (2, [(GoodsKey.RefinedIron, 1, 100), (GoodsKey.RuneStone, 2, 50), (Item.SpeedUp(4), 30, 5), (Item.ExperienceBook(3), 20, 5)]),
        (2, [(GoodsKey.SilverKey, 60, 2), (Item.GoldKeyShard, 18, 5), (Item.Scroll(4), 40, 3), (Item.Scroll(5), 90, 2)]),
    ];

    public static void AddTo(TableSet tables)
    {
        // Place is grade. Star stones derive from the same prices by whole division, 10, 13, 20
        // and 31, and hero boxes cost double, 30 or 50, so a change here moves all three.
        int[] fragmentPrices = [15, 25, 45, 80];
        IEnumerable<(int Goods, int Price, int Weight)> silverOffers =
        [
            .. fragmentPrices.Numbered().Select(grade => (Item.UniversalFragment(grade.Number), grade.Item, 30)),
            .. fragmentPrices.Numbered().Select(grade => (Item.StarStone(grade.Number), grade.Item / 3 + 5, 20)),
            (Item.ExperienceBook(4), 50, 20), (GoodsKey.SilverKey, 60, 20),
            .. HeroRoster.All.Where(hero => hero.Quality <= 2).Select(hero => (hero.Box, 2 * fragmentPrices[hero.Quality - 1], 15)),
        ];
        // GoodsName throws when no goods row has the key.
        tables.Add(silverOffers.Select(offer =>
            new Battle_exchange_T { id = offer.Goods, name = tables.GoodsName(offer.Goods), yinbi = offer.Price, wt = offer.Weight }));
        tables.Constant(GameConstant.HeroExchangeRefreshPrice, 20);

        // Each row repeats its group's number and draw count, so one group's rows must agree on
        // num.
        foreach (var (group, (draws, offers)) in WingGroups.Numbered())
            tables.Add(offers.Select(offer => new Battle_yingzu_change_T
            { group = group, num = draws, id = offer.Goods, goods_num = offer.Price, limit = offer.Limit }));
    }
}
