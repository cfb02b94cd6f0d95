/*
 * Tests the stock shop, where a goods, a quantity and two taps on the buy button make a purchase.
 * The first tap arms the button and the second pays. The tests set the diamonds, choose a row and
 * a quantity, and then compare the goods held, the purse and the tips.
 */
using Spire.Engine.Platform;

namespace Spire.Game.Tests.Events.Shops;

public class StockShopTests : ShopTest
{
    const string Buy = "node_msg/Button";

    static Component Panel => Screens.Open<C_09_shop_0_stock>()!.Part("node_msg");

    static string Quantity => Panel.Part("Label_num").Text;

    [Fact]
    public void Two_taps_buy_the_chosen_quantity_and_the_panel_shows_what_is_owned()
    {
        // The last row, so the purchase must follow the selection and not the row shown at
        // opening.
        var (index, row) = Shop_01_T_Array.GetDatas().Index().Last();
        var goods = Goods_T_Array.Require(row.id);
        SetDiamonds(10 * row.value);
        OpenShop(Stock);
        Game.Tap($"Listview_item/{index}");
        Game.Tap("Label_num/Button_jia");
        Game.Tap("Label_num/Button_jia");
        Assert.Equal(Formats.Show(3 * row.value), Panel.Part("Button").Child("text_num").Text);

        Game.Tap(Buy);
        Assert.Equal(0, Held(row.id));
        Game.Tap(Buy);

        // The quantity starts at 1 and two taps make it 3, so 7 of 10 prices remain.
        Assert.Equal((3, 7 * row.value), (Held(row.id), User_Util.GetDiamond()));
        Assert.Equal($"获得【3个{goods.name}】", Game.TipsShown.Single());
        Assert.Equal("拥有 3", Game.TextOf(Panel.Child("text_num")));
        Assert.Equal(1, Part(Buy).Page("control"));
        Assert.Equal("3", Quantity);
    }

    [Fact]
    public void Max_offers_what_the_diamonds_pay_for_and_another_goods_starts_again_at_one()
    {
        var row = Shop_01_T_Array.GetDatas()[0];
        // One diamond short of the eighth piece, so the maximum must round down to 7.
        SetDiamonds(7 * row.value + row.value - 1);
        OpenShop(Stock);
        Game.Tap("Label_num/Button_jian");
        Assert.Equal("1", Quantity);
        Game.Tap("Label_num/Button_max");
        Game.Tap("Label_num/Button_jia");
        Assert.Equal("7", Quantity);
        // Arms the button only. Choosing another goods must then drop both the quantity and the
        // arming, which page 1 shows.
        Game.Tap(Buy);

        Game.Tap("Listview_item/1");

        Assert.Equal(("1", 1), (Quantity, Part(Buy).Page("control")));
    }

    // A typed quantity times the price once wrapped round to a few diamonds; a quantity of 0 once paid nothing and showed a gain.
    [Theory]
    [InlineData(1_000_000, "42949673", "钻石不足")]
    [InlineData(1_000_000, "0", null)]
    [InlineData(99, "max", "钻石不足")]
    public void Nothing_is_granted_that_is_not_paid_for(int diamonds, string quantity, string? tip)
    {
        // The price has to be 100 for the numbers above: 42,949,673 × 100 is 4,294,967,300, which
        // is 4 in 32 bits, and 99 diamonds are one short of a single piece.
        var (index, row) = Shop_01_T_Array.GetDatas().Index().First(entry => entry.Item.value == 100);
        SetDiamonds(diamonds);
        OpenShop(Stock);
        Game.Tap($"Listview_item/{index}");
        if (quantity == "max") Game.Tap("Label_num/Button_max");
        else
        {
            Game.Tap(Panel.Part("Label_num").Child("title"));
            // Removes the 1 that the field starts with, so the typed text is the whole quantity.
            Game.Press(EditKey.Backspace);
            Game.Type(quantity);
        }
        int before = Belongings;

        Game.Tap(Buy);
        Game.Tap(Buy);

        Assert.Equal(before, Belongings);
        Assert.Equal(tip == null ? [] : [tip], Game.TipsShown);
    }
}
