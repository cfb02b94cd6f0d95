namespace Spire.Game.Events.Shops;

// TODO shops
public sealed class C_10_vip_0_vip : XX_Component
{
    public const string Url = "ui://C_10_vip/0_vip";

    public static C_10_vip_0_vip? inst => Screens.Open<C_10_vip_0_vip>();

    public static C_10_vip_0_vip GetObj() => Packages.Create<C_10_vip_0_vip>(Url);

    public void SetItem() { }
}
