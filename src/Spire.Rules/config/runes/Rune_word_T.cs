namespace Spire.Rules.Config.Runes;

/// <summary>A rune word: a lasting bonus that stands on a rune tablet.</summary>
public sealed class Rune_word_T : ConfigRow
{
    public string name = "";
    public string des = "";
    /// <summary>Value of the word at rune-tablet level 0.</summary>
    public float basic_value;
    /// <summary>Value added per rune-tablet level.</summary>
    public float up_value;
    /// <summary>Roll weight when the word already stands 0, 1, 2 or 3 times at that page position.</summary>
    public int wt_0, wt_1, wt_2, wt_3;
    public string icon = "";
}

public sealed class Rune_word_T_Array : ConfigTable<Rune_word_T>;
