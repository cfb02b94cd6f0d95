namespace Spire.Game.Events.Shops;

/// <summary>The colour of an offer's discount tag, from the share of the full price that is paid.</summary>
public static class DiscountTag
{
    const int Small = 70, Large = 50;

    /// <summary>0 for a small discount, 1 for a fair one, 2 for a large one.</summary>
    public static int Of(int percentPaid) => percentPaid >= Small ? 0 : percentPaid >= Large ? 1 : 2;
}
