namespace Spire.Rules.Data.Purchases;

/// <summary>The redemption codes that were used.</summary>
public sealed class Code_Util : Entity_Util<Code>
{
    public Code? Get(int key) => datas.Find(code => code.key == key);

    /// <summary>Records a code as used; false when it already was.</summary>
    public bool Add(int key)
    {
        if (Get(key) != null) return false;
        Insert(new Code { key = key, time = SpireUtil.GetTime() });
        return true;
    }
}
