/*
 * Gives the shop tests one way in: OpenShop enters the city, taps the shop building and picks the
 * function by its label text, waiting between the steps for the screen to follow.
 */
namespace Spire.Game.Tests.Events.Shops;

/// <summary>A city with a shop, whose three functions open the three shops.</summary>
public abstract class ShopTest : EventTest
{
    protected const string Stock = "补给", Market = "集市", Privileges = "特权商店";

    protected void OpenShop(string function)
    {
        // Placed only once, as a test may open the shop several times.
        if (Build_Util.inst.GetByBuildKey(Building_T_Util.key_商店) == null) Saves.Place(Building_T_Util.key_商店, new(0, 0));
        A_Main.StartScene();
        Game.Wait(0.5);
        Game.Tap(A_Main_Build.Live.GetByKey(Building_T_Util.key_商店)!);
        Game.Wait(0.3);
        Game.Tap(((ListView)Game.Get("Label_building_title/Listview")).Children.Single(button => button.Text == function));
        Game.Wait(0.3);
    }

    protected static void SetDiamonds(int diamonds) => Money_Util.inst.SetDiamond(diamonds);
}
