/*
 * Opens the windows behind the action bar and checks what they show, what they refuse and what
 * they charge. Open selects a building on the map and presses the bar's button for a function, 1
 * for information and 2 for the upgrade. Each test sets up its records first and calls Reenter
 * before opening a window, so that the map has an item to tap.
 */
namespace Spire.Game.Tests.City.Buildings;

/// <summary>The information and upgrade windows that the action bar opens.</summary>
public sealed class BuildingWindowTests : MapTest
{
    const int Keep = Building_T_Util.key_主城, Tablet = Building_T_Util.key_符碑;

    /// <summary>
    /// Takes the first record of the kind and throws if the city has none.
    /// </summary>
    static Build Record(int key) => Build_Util.inst.GetListByKey(key)[0];

    void OpenUpgrade(int key) => Open(key, function: 2);

    void Open(int key, int function)
    {
        Game.TapOnMap<BuildItem>(item => item.build?.build_key == key);
        // The button is found by the name in the title table, so the function's number has to have
        // a row there.
        Game.Tap(Game.Get("Label_building_title/Listview").Nested.First(button => button.Text == Building_title_T_Array.Require(function).name));
    }

    [Fact]
    public void The_information_on_a_house_counts_every_house_and_greys_the_bonuses_that_are_nothing()
    {
        EnterCity(defended: false, level: 9);
        var houses = new[] { Saves.Place(Building_T_Util.key_农场, new(10, 4)), Saves.Place(Building_T_Util.key_农场, new(10, 8), level: 3) };
        Reenter();

        Open(Building_T_Util.key_农场, function: 1);

        // The dictionary is keyed by the line's title, so two lines with one title would throw
        // here.
        var lines = Game.Get("ListView_msg").Nested.Cast<Component>().ToDictionary(line => line.Text);
        Assert.Equal($"{houses.Sum(house => Build_Util.RowOf(house).pop)}", Game.TextOf(lines["人口"].Child("text_vale")));
        Assert.All(lines.Values, line => Assert.Equal(Game.TextOf(line.Child("text_add")) == "+0" ? 1 : 0, line.Page("control")));
        // Pins one line known to be grey, so that the rule above is tried on a bonus of nothing
        // too.
        Assert.Equal(1, lines["战力"].Page("control"));
    }

    [Theory]
    [InlineData("busy", "有建筑在升级中")]
    [InlineData("main line", "请先战胜主线第1波怪物")]
    [InlineData("poor", "金币不足")]
    public void An_upgrade_that_may_not_start_takes_nothing(string obstacle, string tip)
    {
        EnterCity(defended: false);
        // Another building is put into upgrade, so the main building is refused though nothing is
        // wrong with it.
        if (obstacle == "busy") Build_Util.inst.StartUp(Saves.Place(Building_T_Util.key_农场, new(10, 4)));
        if (obstacle == "main line") Sys_Util.inst.SetMain(0);
        if (obstacle == "poor") Money_Util.inst.SetGold(0);
        Reenter();
        long gold = User_Util.GetGold();

        OpenUpgrade(Keep);
        // Only a refusal that leads on to more gold stays bright.
        Assert.Equal(obstacle != "poor", Game.Get("Button_res").Grayed);
        Game.Tap("Button_res");

        Assert.Equal(tip, Game.TipsShown.Last());
        Assert.Equal((gold, 0), (User_Util.GetGold(), Record(Keep).start_time));
        // Lack of gold opens the window for getting more; the other two refusals must leave it
        // closed.
        Assert.Equal(obstacle == "poor", Common_node_Label_speed.inst?.type == SpeedMode.Gold);
    }

    /// <summary>
    /// The stones held lie on either side of the price: 10 pay for it and leave 10 - price, while 5
    /// start nothing and stay 5.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(5, 0)]
    public void A_tablet_is_paid_in_rune_stones(int held, int started)
    {
        EnterCity(defended: false, level: 5);
        Saves.Place(Tablet, new(10, 4));
        Reenter();
        Goods_Util.inst.Add(GoodsKey.RuneStone, held);
        int price = Build_Util.RowOf(Record(Tablet)).rune_stone;

        OpenUpgrade(Tablet);
        Assert.Equal((1, $"{price}"), (Part("Button_res").Page("control_res"), Game.TextOf("Button_res/text_num")));
        Assert.Equal(started == 0, Game.Get("Button_res").Grayed);
        Game.Tap("Button_res");

        Assert.Equal(started == 1 ? held - price : held, Goods_Util.inst.GetGoodsNum(GoodsKey.RuneStone));
        Assert.Equal(started == 1, Record(Tablet).start_time > 0);
    }

    [Fact]
    public void A_missing_prerequisite_hides_the_price_and_leads_to_the_building_or_to_the_menu()
    {
        EnterCity(defended: false, level: 2);
        Saves.Place(Building_T_Util.key_箭塔, new(10, 4));
        Reenter();

        OpenUpgrade(Keep);
        Assert.Equal(1, A_city_3_building_up.inst!.Page("canup"));
        Assert.Null(Game.Find("Button_res"));
        // The first need has a building in the city, the arrow tower placed above, so its button
        // selects that one on the map.
        Game.Tap("Listview_need/0/Button");
        Assert.Equal(Building_T_Util.key_箭塔, ((BuildItem)A_Main_Map.Live.touching!).building_T.key);

        OpenUpgrade(Keep);
        // The second need has no building to go to, so its button opens the building menu and
        // closes this window.
        Game.Tap("Listview_need/1/Button");
        Assert.NotNull(A_Main_1_building.inst);
        Assert.Null(A_city_3_building_up.inst);
    }

    Component Part(string path) => (Component)Game.Get(path);
}
