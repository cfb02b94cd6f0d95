namespace Spire.Content.Tables.City;

/// <summary>
/// One kind of building. <paramref name="Unlocks"/> holds, for each one the city may have, the main-city level that allows it.
/// </summary>
public sealed record BuildingDesign(int Key, string Name, string Picture, string Description, int[] Unlocks, params int[] Functions)
{
    /// <summary>The side of its footprint, in cells.</summary>
    public int Cells { get; init; } = 2;
    public int Territory { get; init; } = 1;
    /// <summary>Its upgrades' gold and time, as a share of the main building's; 0 when it has one level only.</summary>
    public double Share { get; init; } = 0.2;
    public int Health { get; init; } = 500;
    public int Power { get; init; } = 40;
    /// <summary>How many pictures it goes through on its way to the top level.</summary>
    public int Looks { get; init; } = 1;
    /// <summary>Fills in the columns that only this kind has.</summary>
    public Action<Building_T>? Special { get; init; }

    public int TopLevel => Share > 0 ? Pacing.TopLevel : 1;

    public int CountAt(int cityLevel) => Unlocks.Count(level => level <= cityLevel);
}
