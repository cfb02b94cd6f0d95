namespace Spire.Rules.Config.Terrain;

/// <summary>A kind of obstacle.</summary>
public sealed class Obs_T : ConfigRow
{
    public string icon = "";
    /// <summary>Its action, a <see cref="Building_title_T"/> key.</summary>
    public int func;
}

public sealed class Obs_T_Array : ConfigTable<Obs_T>;
