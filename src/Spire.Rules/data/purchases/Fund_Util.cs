namespace Spire.Rules.Data.Purchases;

/// <summary>The claimed levels of the growth fund.</summary>
public sealed class Fund_Util : Entity_Util<Fund>
{
    public Fund? Get(int lv) => datas.Find(claim => claim.lv == lv);

    public void Add(int lv)
    {
        if (Get(lv) == null) Insert(new Fund { lv = lv, time = SpireUtil.GetTime() });
    }
}
