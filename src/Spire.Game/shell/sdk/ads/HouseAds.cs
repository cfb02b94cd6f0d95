/*
 * Stands behind RewardVideo with no network: loading reports back at once, and showing opens a
 * modal card whose removal reports the video closed.
 */
namespace Spire.Game.Shell.Sdk.Ads;

/// <summary>Stands in for an ad network: its video is a short card about one of the game's own heroes.</summary>
public sealed class HouseAds : IAdSdk
{
    public const string CardUrl = "ui://Common_node/Label_video";
    public const float Seconds = 5;

    public bool IsStarted { get; private set; }

    public void Start(string appId) => IsStarted = true;

    /// <summary>
    /// Calls back before it returns, so RewardVideo has to clear isLoaded before calling, not
    /// after.
    /// </summary>
    public void Load(string placementId, Action loaded) => loaded();

    public void Show(Action closed)
    {
        var card = Packages.Create(CardUrl);
        Feature(card, Dice.Pick(Hero_T_Array.GetDatas()));
        var bar = card.Child<ProgressBar>("ProgressBar");
        Tween.Run(card, Seconds, played => bar.Show(played, 1)).Eased(Ease.Linear).OnComplete(() => card.SetPage("ended", true));
        card.OnTap("Button_close", card.Dispose);
        card.OnTap("Button_get", card.Dispose);
        // Hooked to the card's removal, so both buttons report the close, even before the five
        // seconds are over.
        card.OnRemoved.Add(closed);
        Stage.ShowModal(card);
    }

    static void Feature(Component card, Hero_T hero)
    {
        card.Icon = Com_library_T_Array.Require(hero.res_id).move;
        card.Child("text_name").Text = hero.name;
        card.Child("text_des").Text = Help_loading_T_Util.GetRandom().des;
    }
}
