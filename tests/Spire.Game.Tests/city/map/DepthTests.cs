/*
 * Checks the drawing order of a selected building: it rises above the other buildings and returns
 * to the common order once another is selected.
 */
namespace Spire.Game.Tests.City.Map;

public sealed class DepthTests : MapTest
{
    [Fact]
    public void A_selected_altar_is_drawn_over_the_buildings_below_it_and_sinks_back_when_let_go()
    {
        EnterCity(defended: true);
        var altar = Saves.Place(SpireUtil.jitan_key, new(6, 1));
        Reenter();
        var shown = Game.OnMap<BuildItem>().Single(item => item.build == altar);
        var others = Game.OnMap<BuildItem>(item => item != shown);

        Game.TapOnMap<BuildItem>(item => item == shown);
        Game.Wait(1.1);
        Assert.Equal(SpaceUtil.touching_order, shown.SortingOrder);
        // Strictly lower, because with equal orders the selected altar would not be sure to lie on
        // top.
        Assert.All(others, other => Assert.True(other.SortingOrder < shown.SortingOrder));

        Game.TapOnMap<BuildItem>(item => item.build?.build_key == Building_T_Util.key_主城);
        Assert.Equal(SpaceUtil.obj_order, shown.SortingOrder);
    }
}
