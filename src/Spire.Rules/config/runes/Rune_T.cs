namespace Spire.Rules.Config.Runes;

/// <summary>A rune: a timed buff dropped by inner-road monsters.</summary>
public sealed class Rune_T : ConfigRow
{
    public int lv;
    public string name = "";
    /// <summary>Weight in the rune roll of its level.</summary>
    public int weight;
    /// <summary>See <see cref="RuneBuff"/>.</summary>
    public int attri_type;
    public string des = "";
    /// <summary>Amount of the buff.</summary>
    public float value;
    /// <summary>Seconds it lies on the map, and seconds its buff lasts.</summary>
    public int time_01, time_02;
    public string icon = "";
}

public sealed class Rune_T_Array : ConfigTable<Rune_T>;
