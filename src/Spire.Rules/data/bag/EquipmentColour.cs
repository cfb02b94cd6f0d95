namespace Spire.Rules.Data.Bag;

/// <summary>The grades of equipment. A piece has as many attributes as the number of its colour.</summary>
public static class EquipmentColour
{
    public const int White = 1, Green = 2, Blue = 3, Purple = 4, Gold = 5;
}
