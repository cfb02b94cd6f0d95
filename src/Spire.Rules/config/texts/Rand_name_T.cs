namespace Spire.Rules.Config.Texts;

/// <summary>Parts of random player names. Only the leading rows have a front part.</summary>
public sealed class Rand_name_T : ConfigRow
{
    public string front = "";
    public string back = "";
}

public sealed class Rand_name_T_Array : ConfigTable<Rand_name_T>;
