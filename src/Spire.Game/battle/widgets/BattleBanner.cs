namespace Spire.Game.Battle.Widgets;

/// <summary>Announces how a battle ended, above the fog and out of the way of taps.</summary>
public static class BattleBanner
{
    public const string Url = "ui://A_Main/battle_banner";

    public static void Show(bool victory)
    {
        var banner = Packages.Create(Url);
        banner.SetPage("won", victory);
        Stage.Add(banner).Play("show", banner.Dispose);
    }
}
