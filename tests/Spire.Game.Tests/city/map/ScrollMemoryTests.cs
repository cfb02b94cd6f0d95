/*
 * Checks that a restarted game opens the map where a drag last left it, even when a scripted glide
 * has moved the view since.
 */
namespace Spire.Game.Tests.City.Map;

public sealed class ScrollMemoryTests : MapTest
{
    [Fact]
    public void A_restart_opens_where_the_player_last_scrolled_and_not_where_the_camera_was_taken()
    {
        EnterCity(defended: false, level: 5);
        var ground = A_Main_Map.Live;
        var middle = ground.list.CenterInRoot();
        Game.Drag(middle, middle + new Vector2(-300, -200));
        Game.Wait(2);
        var looked = ground.Scroller.Position;

        ground.GlideTo(A_Main_Build.Live.GetSpireCenter()!);
        Game.Wait(2);
        // Without this the last check could pass although the glide had never moved the view.
        Assert.NotEqual(looked, ground.Scroller.Position);
        Game.Restart();
        Game.Wait(1.1);
        Assert.Equal(looked, A_Main_Map.Live.Scroller.Position);
    }
}
