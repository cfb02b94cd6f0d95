namespace Spire.Game.Battle.Widgets;

/// <summary>A circle of how far a unit notices its enemies; it follows the unit.</summary>
public sealed class A_city_Label_hatred_rang : RangeCircle
{
    public const string Url = "ui://A_city/Label_hatred_rang";

    public static A_city_Label_hatred_rang? GetObject() => Packages.Create(Url) as A_city_Label_hatred_rang;
}
