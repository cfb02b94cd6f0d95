using Spire.Playtest.Driving;
using Spire.Ui.Drawing;

namespace Spire.Game.Tests.City.Hud;

public sealed class WindowShapeTests : MapTest
{
    [Theory]
    [InlineData(1200, 1600)]
    [InlineData(2400, 1000)]
    public void A_window_of_another_shape_shows_land_past_the_city_edge_and_no_dark_band(int width, int height)
    {
        Start(new DriverOptions { Window = (width, height) });
        A_Main.StartScene();
        Game.Wait(1);
        AssertNoDarkBand(width, height);
    }

    // A new player's rival has a small city, shorter than a tall window.
    [Theory]
    [InlineData(900, 1600)]
    public void An_opponents_city_in_a_window_of_another_shape_shows_land_past_its_edge(int width, int height)
    {
        Start(new DriverOptions { Window = (width, height) });
        Game.WaitUntil(() => Pvp_Util.inst.GetCount() > 0);
        Raids.Approach(Game);
        Assert.IsType<A_fight_0_fight_pvp>(GameScene.inst.GetCurr());
        AssertNoDarkBand(width, height);
    }

    void AssertNoDarkBand(int width, int height)
    {
        using var picture = Game.Draw().Snapshot();
        using var pixels = picture.PeekPixels();

        // Near each edge of the window, between the HUD's corners, where a short map leaves the clear colour.
        var points = new[] { (width / 2, height / 40), (width / 2, height - height / 6), (width / 40, height / 2), (width - width / 40, height / 2) };
        Assert.All(points, point => Assert.NotEqual(Sprite.Ink, pixels.GetPixelColor(point.Item1, point.Item2)));
    }
}
