namespace Spire.Rules.Data.Shops;

/// <summary>The week's purchases in the privilege shop. Its screen empties the table when the week is over.</summary>
public sealed class VipShop_Util : Entity_Util<VipShop>
{
    public VipShop? Get(int key) => datas.Find(bought => bought.key == key);

    public int GetNum(int key) => Get(key)?.num ?? 0;

    public void Add(int key, int num)
    {
        if (Get(key) is { } bought) Change(bought, row => row.num += num);
        else Insert(new VipShop { key = key, num = num });
    }
}
