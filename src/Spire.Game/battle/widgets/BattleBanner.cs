namespace Spire.Game.Battle.Widgets;

/// <summary>
/// Announces how a battle ended, above the fog and out of the way of taps, over the field where it was fought. It goes as the fog
/// closes over that field, so that the screen behind, with the fight's rewards, is never read through it.
/// </summary>
public static class BattleBanner
{
    public const string Url = "ui://A_Main/battle_banner";

    const float FadeSeconds = 0.2f;

    static Component? shown;

    public static void Show(bool victory)
    {
        Hide();
        var banner = shown = Packages.Create(Url);
        banner.SetPage("won", victory);
        Stage.Add(banner).Play("show", banner.Dispose);
    }

    public static void Hide()
    {
        if (shown is not { IsDisposed: false } banner) return;
        shown = null;
        Tween.Fade(banner, 0, FadeSeconds).OnComplete(banner.Dispose);
    }
}
