namespace Spire.Rules.Data.Purchases;

/// <summary>The log of packs bought, behind the once-a-day and once-ever limits.</summary>
public sealed class Recharge_Util : Entity_Util<Recharge>
{
    public Recharge Add(int key)
    {
        var purchase = new Recharge { key = key, time = SpireUtil.GetTime() };
        Insert(purchase);
        return purchase;
    }

    /// <summary>The first purchase of a pack ever.</summary>
    public Recharge? Get(int key) => datas.Find(purchase => purchase.key == key);

    /// <summary>Today's latest purchase of a pack.</summary>
    public Recharge? GetSameDay(int key) => GetSameDayList(key).FirstOrDefault();

    /// <summary>Today's purchases of a pack, newest first.</summary>
    public List<Recharge> GetSameDayList(int key) =>
        [.. datas.Where(purchase => purchase.key == key && SpireUtil.IsSameDay(purchase.time)).Reverse()];
}
