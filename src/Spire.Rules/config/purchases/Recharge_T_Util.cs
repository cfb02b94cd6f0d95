namespace Spire.Rules.Config.Purchases;

/// <summary>The pack lists of the recharge screens and of gift mail.</summary>
public static class Recharge_T_Util
{
    const int TopPackSlot = 5;

    static readonly TableIndex<Recharge_T, int> ByType = new(row => row.type);

    public static List<Recharge_T> GetByType(int type) => ByType.All(type);

    /// <summary>The small bundle: every super gift of the group, once.</summary>
    public static List<Recharge_T> Get小龙(int group) => [.. ByType[RechargeKind.SuperGift].Where(row => row.group == group)];

    /// <summary>The big bundle: every super gift of the group, as often as it can be bought in a day.</summary>
    public static List<Recharge_T> Get大龙(int group) => [.. Get小龙(group).SelectMany(row => Enumerable.Repeat(row, row.daily_num))];

    /// <summary>The top pack of the group.</summary>
    public static Recharge_T? Get648(int group) => Get小龙(group).Find(row => row.group_id == TopPackSlot);
}
