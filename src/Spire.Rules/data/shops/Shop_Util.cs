namespace Spire.Rules.Data.Shops;

/// <summary>The stock of the random shop.</summary>
public sealed class Shop_Util : Entity_Util<Shop>
{
    const int DiscountStep = 5;

    /// <summary>Replaces the stock with a new roll.</summary>
    public void Reset()
    {
        DeleteAll();
        InsertAll(Shop_03_T_Util.GetByLevel().Select(RollOffer));
    }

    /// <summary>Marks an offer as sold out.</summary>
    public void Over(Shop shop) => Change(shop, offer => offer.over = true);

    /// <summary>A later version may have withdrawn an offer that is in stock.</summary>
    public override void InitDataAfter()
    {
        if (datas.Exists(offer => Shop_03_T_Array.GetByKey(offer.key) == null)) Reset();
    }

    static Shop RollOffer(Shop_03_T design)
    {
        int low = (int)(design.rate_01 * 100f), high = (int)(design.rate_02 * 100f);
        int discount = low + DiscountStep * Rolls.Between(0, (high - low) / DiscountStep);
        return new Shop
        {
            key = design.key,
            num = Rolls.Between(design.num_01, design.num_02),
            discount = discount,
            value = (int)MathF.Round(discount / 100f * design.value, MidpointRounding.ToEven),
        };
    }
}
