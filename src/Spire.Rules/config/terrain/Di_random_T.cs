namespace Spire.Rules.Config.Terrain;

/// <summary>A ground picture for territory tiles.</summary>
public sealed class Di_random_T : ConfigRow
{
    /// <summary>Picture of a territory ground tile.</summary>
    public string address = "";
    /// <summary>Weight of the picture in the random pick.</summary>
    public int wt;
}

public sealed class Di_random_T_Array : ConfigTable<Di_random_T>;
