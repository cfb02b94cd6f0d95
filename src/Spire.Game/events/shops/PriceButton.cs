namespace Spire.Game.Events.Shops;

/// <summary>Shows an offer's price on its buy button, in the currency that the second tap will charge.</summary>
static class PriceButton
{
    public static void Show(Component button, bool inGold, long price)
    {
        button.SetPage("control", inGold ? PricePage.Gold : PricePage.Diamonds);
        button.SetPage("control_coin", inGold);
        button.Child("text_num").Text = Formats.Show(price);
    }
}
