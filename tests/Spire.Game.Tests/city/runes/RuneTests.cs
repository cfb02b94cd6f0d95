/*
 * Checks runes lying on the map and the buffs they give. Tap stores a rune and draws it, PickUp
 * takes it through its popup, and the tests then pass the time the row allows. A row's time_01 is
 * how long the rune lies on the ground, and time_02 how long its buff lasts.
 */
namespace Spire.Game.Tests.City.Runes;

public sealed class RuneTests : MapTest
{
    readonly Rune_T weak, strong;

    public RuneTests()
    {
        EnterCity(defended: false);
        weak = Rune_T_Array.GetDatas()[0];
        // The last row with the same attribute, so picking up both must leave one buff, with this
        // row's value.
        strong = Rune_T_Array.GetDatas().Last(row => row.attri_type == weak.attri_type);
    }

    [Fact]
    public void A_rune_picked_up_replaces_the_buff_of_its_kind_until_it_runs_out()
    {
        PickUp(weak);
        PickUp(strong);
        Game.Restart();
        Game.Wait(1);
        Assert.Empty(Game.OnMap<RuneItem>());
        Assert.Equal((strong.value, 2), (Rune_T_Util.GetValue(weak.attri_type), DailyCount(DailyTaskKind.PickUpRune)));

        Game.Tap("Listview_buff/0");
        Assert.Equal(strong.des, Game.TextOf(Game.FindUrl(A_Main_Label_buff_msg.Url)!));
        Pass(strong.time_02 / 2);
        Assert.Equal(0.5, ((ProgressBar)Game.Get("n6")).Filled, 0.01);
        Pass(strong.time_02 / 2);
        Assert.Null(Game.FindUrl(A_Main_Label_buff_msg.Url));
        Assert.Null(Game.Find("Listview_buff/0"));
    }

    [Fact]
    public void A_rune_that_runs_out_takes_its_popup_along_and_cannot_be_picked_up()
    {
        // Keeps the record, since the item is gone from the map when the late pick-up is tried.
        var rune = Tap(weak).rune;
        string countdown = Game.TextOf("text_time_01");
        Pass(weak.time_01 - 10);
        Assert.NotEqual(countdown, Game.TextOf("text_time_01"));
        Pass(10);

        Assert.Empty(Game.OnMap<RuneItem>());
        Assert.Null(Game.FindUrl(A_city_Label_rune_msg.Url));
        Assert.False(Rune_Util.inst.PickUp(rune));
    }

    RuneItem Tap(Rune_T row)
    {
        Rune_Util.inst.Add(row.key, SpaceUtil.ToMapXy(7, 9));
        // Obstacles are removed so that none can take the tap meant for the rune.
        Game.OnMap<ObsItem>().ForEach(obstacle => obstacle.Dispose());
        A_Main_MonsterYoudang.inst!.SetRunes();
        return Game.TapOnMap<RuneItem>();
    }

    void PickUp(Rune_T row)
    {
        Tap(row);
        Game.Tap(Game.FindUrl(A_city_Label_rune_msg.Url)!.Child("Button"));
    }
}
