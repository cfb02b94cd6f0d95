namespace Spire.Game.Battle.Widgets;

/// <summary>A circle of a unit's attack range that follows the unit.</summary>
public sealed class A_city_Label_attack_rang : RangeCircle
{
    public const string Url = "ui://A_city/Label_attack_rang";

    public static A_city_Label_attack_rang? GetObject() => Packages.Create(Url) as A_city_Label_attack_rang;
}
