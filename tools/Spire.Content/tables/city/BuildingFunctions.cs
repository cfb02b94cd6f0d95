/*
 * Supplies the button rows that buildings and obstacles refer to by number. BuildingTables copies
 * a design's numbers into the func columns of its rows, and CityTables gives Clear to the
 * obstacles. Rows describes each number once, with Row building the icon name and the popup
 * address.
 */
namespace Spire.Content.Tables.City;

/// <summary>The buttons of the bar that opens when a building or an obstacle is tapped.</summary>
public static class BuildingFunctions
{
    /// <summary>
    /// Each number needs its row in Rows. Don't hand out 0: BuildingTables writes it for a button
    /// that a building does not have.
    /// </summary>
    public const int Info = 1, Upgrade = 2, Chests = 3, Heroes = 4, Research = 5, Forge = 6, RuneWords = 7, Train = 8, Strengthen = 9,
        Market = 10, Stock = 11, VipShop = 12, Challenge = 13, Deploy = 14, Clear = 15;

    public static IEnumerable<Building_title_T> Rows() =>
    [
        Row(Info, "详情", "info", "A_city/2_building_mgs"),
        Row(Upgrade, "升级", "upgrade", "A_city/3_building_up"),
        Row(Chests, "宝箱", "tavern"),
        Row(Heroes, "驻守", "hero", "C04_hero_change/0_hero_change"),
        Row(Research, "研究", "research", "C03_research/0_research"),
        Row(Forge, "锻造", "forge"),
        Row(RuneWords, "符语", "rune", "C05_pray/0_pray"),
        Row(Train, "训练", "train", "C01_train/0_train"),
        Row(Strengthen, "强化", "strengthen", "C_15_spire/0_spire"),
        Row(Market, "集市", "shop", "C_09_shop/1_shop"),
        Row(Stock, "补给", "stock", "C_09_shop/0_stock"),
        Row(VipShop, "特权商店", "vipshop", "C_09_shop/2_vip_shop"),
        Row(Challenge, "挑战", "monument", "A_city/6_ShengBei"),
        Row(Deploy, "布阵", "layout", "A_city/4_troops"),
        Row(Clear, "清理", "clear"),
    ];

    static Building_title_T Row(int key, string name, string icon, string? popup = null) =>
        new() { key = key, name = name, icon = Art.Icon($"fn_{icon}"), jump = popup == null ? "" : $"ui://{popup}" };
}
