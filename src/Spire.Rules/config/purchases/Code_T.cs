namespace Spire.Rules.Config.Purchases;

/// <summary>A redemption code.</summary>
public sealed class Code_T : ConfigRow
{
    public int id;
    /// <summary>The redemption text, compared exactly.</summary>
    public string code = "";
    /// <summary>Drop key granted.</summary>
    public int drop_id;
    /// <summary>Expiry date text of the code.</summary>
    public string time = "";
}

public sealed class Code_T_Array : ConfigTable<Code_T>;
