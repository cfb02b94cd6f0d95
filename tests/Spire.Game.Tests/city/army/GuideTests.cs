/*
 * Plays the guide from a new game up to group 8 and checks what it leaves behind: one more soldier
 * placed, both panels closed, and a recruit who counts whether already trained or still in the
 * queue.
 */
namespace Spire.Game.Tests.City.Army;

public sealed class GuideTests : ArmyTest
{
    const int FirstGroupAfterPlacing = 8, StartingSoldiers = 10;

    [Fact]
    public void A_new_player_trains_and_places_a_soldier_as_the_guide_shows()
    {
        Start(new DriverOptions { Guide = true });
        var swordsman = Kind(0).key;
        int placed = Defend_Util.inst.GetCount(swordsman);
        new Pupil(Game).Follow(untilGroup: FirstGroupAfterPlacing);

        Assert.Equal(FirstGroupAfterPlacing, New_T_Util.GetNow(GuideLine.Main)!.group);
        Assert.True(Owned(0) + (Queue.Get(swordsman)?.num ?? 0) > StartingSoldiers);
        Assert.Equal(placed + 1, Defend_Util.inst.GetCount(swordsman));
        Assert.Null(A_city_4_troops.inst);
        Assert.Null(C01_train_0_train.inst);
    }
}
