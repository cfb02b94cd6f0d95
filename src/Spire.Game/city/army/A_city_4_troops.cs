namespace Spire.Game.City.Army;

// TODO army
public sealed class A_city_4_troops : XX_Component
{
    public const string Url = "ui://A_city/4_troops";

    public static A_city_4_troops? inst => Screens.Open<A_city_4_troops>();

    public static A_city_4_troops GetObject() => Packages.Create<A_city_4_troops>(Url);
}
