/*
 * Plays the city's building menu, map and action bar, and compares what the map shows with the
 * stored Build records. Records placed through Saves appear on the map only after Reenter, so
 * tests place first, enter again and then look items up with Shown. A BuildItem whose build is
 * null is one still being placed, and Placing finds it. Restarts, or time away, show whether a
 * change was saved and whether an upgrade finishes without the player watching.
 */
namespace Spire.Game.Tests.City.Buildings;

/// <summary>Building, upgrading and finishing buildings through the city's own buttons.</summary>
public sealed class BuildingTests : MapTest
{
    const int House = Building_T_Util.key_农场;

    const int Wall = Building_T_Util.key_围墙;

    static readonly Cell Plot = new(10, 4);

    static string UpgradeName => Building_title_T_Array.Require(2).name;

    /// <summary>
    /// Single throws unless exactly one unconfirmed building is on the map, so each use also checks
    /// that.
    /// </summary>
    BuildItem Placing => Game.OnMap<BuildItem>().Single(item => item.build == null);

    /// <summary>
    /// Needs exactly one building of the kind on the map. Look it up again after a restart or
    /// Reenter, as the items are then built anew.
    /// </summary>
    BuildItem Shown(int key) => Game.OnMap<BuildItem>().Single(item => item.build?.build_key == key);

    /// <summary>In a level-5 city cleared of obstacles, taps the building menu's entry for this kind.</summary>
    void ChooseInMenu(int key)
    {
        EnterCity(defended: false, level: 5);
        // Obstacles are taken off the map so that a spot is refused only because of other
        // buildings.
        Game.OnMap<ObsItem>().ForEach(obstacle => obstacle.Dispose());
        Game.Tap("Button_building");
        Game.Tap(Game.Get("Listview").Nested.First(entry => Game.TextOf(((Component)entry).Child("text_name")) == Building_T_Array.Require(key).name));
    }

    /// <summary>
    /// Counts the refusal tips still on the stage, so it falls back to 0 once the tip is removed.
    /// </summary>
    static int RefusalsOnScreen =>
        Stage.Root.Children.OfType<Label>().Count(label => label.PackageUrl == Tips.Url && label.Text.StartsWith("这里不能建造"));

    // The same button speeds up a running upgrade.
    Component UpgradeButton =>
        (Component)Game.Get("Label_building_title/Listview").Nested.Single(button => button.Visible && (button.Text == "加速" || button.Text == UpgradeName));

    [Fact]
    public void A_house_chosen_in_the_menu_is_offered_on_free_ground_put_down_where_the_player_says_and_stays_there()
    {
        ChooseInMenu(House);
        var placing = Placing;
        // The middle of the view holds the main building, so it is offered beside it, with its buttons on the screen.
        Assert.Equal(1, placing.Page("control_01"));
        Assert.NotNull(Driver.PointOn(placing.Child("Button_right")));
        var keep = Shown(Building_T_Util.key_主城);
        // Dropped on the middle of the main building, the one spot sure to overlap. The drag wants
        // screen coordinates, hence LocalToRoot.
        Game.Drag(placing, A_Main_Map.Live.map.LocalToRoot(keep.Center));
        Game.Tap(placing.Child("Button_right"));
        Assert.Equal("这里不能建造：和其他建筑重叠了", Game.TipsShown.Last());
        Assert.Equal(1, RefusalsOnScreen);
        Assert.Empty(Build_Util.inst.GetListByKey(House));

        // Each arrow tap moves the building one cell. The drag left it level with the main
        // building's X, so three taps end at keep.X + 3 cells.
        Game.Tap(placing.Child("arrows/arrow_right"));
        Game.Tap(placing.Child("arrows/arrow_right"));
        Game.Tap(placing.Child("arrows/arrow_right"));
        Assert.Equal(keep.X + 3 * SpireUtil.wei_size, placing.X);
        // Stepped clear of the main building: the spot is green and the refusal gone.
        Assert.Equal((1, 0), (placing.Page("control_01"), RefusalsOnScreen));
        Game.Drag(placing, A_Main_Map.Live.map.LocalToRoot(keep.Center - new Vector2(0, 3 * SpireUtil.wei_size)));
        Assert.Equal(1, placing.Page("control_01"));
        Game.Tap(placing.Child("Button_right"));

        var stored = Assert.Single(Build_Util.inst.GetListByKey(House));
        // The restart drops the map's items, so the house seen afterwards can only come from the
        // saved record.
        Game.Restart();
        Game.Wait(1.1);
        Assert.Equal(stored.GetMapXy(), Shown(House).Position);
    }

    [Fact]
    public void A_confirmed_wall_offers_the_next_piece_beside_it_until_one_is_declined()
    {
        ChooseInMenu(Wall);
        var first = Placing;
        Game.Drag(first, A_Main_Map.Live.map.LocalToRoot(first.Center - new Vector2(0, 3 * SpireUtil.wei_size)));
        Game.Tap(first.Child("Button_right"));

        var second = Placing;
        // The next piece is offered exactly one cell from the last, in whichever direction is
        // free.
        Assert.Equal(SpireUtil.wei_size, Vector2.Distance(first.Position, second.Position));
        Game.Tap(second.Child("Button_right"));
        // Declining ends the chain: two pieces were confirmed, the third leaves neither a record
        // nor an item on the map.
        Game.Tap(Placing.Child("Button_wrong"));

        Assert.Equal(2, Build_Util.inst.GetBuildNum(Wall));
        Assert.Empty(Game.OnMap<BuildItem>(item => item.build == null));
        // Joined, so not both stand alone.
        Assert.Contains(Game.OnMap<BuildItem>(item => item.IsWall), piece => piece.Icon != "ui://A_city/wall_04");
    }

    [Fact]
    public void A_building_moved_onto_free_ground_stays_there_and_one_moved_onto_another_goes_back()
    {
        EnterCity(defended: false, level: 5);
        var house = Saves.Place(House, Plot);
        Reenter();
        Game.OnMap<ObsItem>().ForEach(obstacle => obstacle.Dispose());
        var shown = Shown(House);
        // The starting position is kept before the drag, since the refused move must bring the
        // house back to it.
        var (home, keep) = (shown.Position, Shown(Building_T_Util.key_主城));

        Game.TapOnMap<BuildItem>(item => item.build == house);
        Game.Drag(shown, A_Main_Map.Live.map.LocalToRoot(keep.Center));
        // Tapping another building lets go of the moved one, and only then is the move kept or
        // undone.
        Game.TapOnMap<BuildItem>(item => item == keep);
        // Both the item and the record must be home; an item alone could look right and jump after
        // the next start.
        Assert.Equal((home, home), (shown.Position, house.GetMapXy()));

        Game.TapOnMap<BuildItem>(item => item.build == house);
        Game.Drag(shown, A_Main_Map.Live.map.LocalToRoot(shown.Center + new Vector2(2 * SpireUtil.wei_size, 0)));
        Game.TapOnMap<BuildItem>(item => item == keep);
        Assert.Equal(home + new Vector2(2 * SpireUtil.wei_size, 0), house.GetMapXy());
        Game.Restart();
        Game.Wait(1.1);
        Assert.Equal(house.GetMapXy(), Shown(House).Position);
    }

    [Fact]
    public void A_building_tapped_low_on_the_screen_shows_its_name_above_the_action_bar()
    {
        EnterCity(defended: false, level: 5);
        var keep = Shown(Building_T_Util.key_主城);
        var ground = A_Main_Map.Live;
        // Scrolls until the main building's lower edge is 10 above the bottom of the view. With a
        // view 1000 high and a building from 1200 to 1400, the scroll is 410 and the edge shows at
        // 990.
        ground.Scroller.Position = new(keep.Center.X - ground.list.Width / 2, keep.Y + keep.Height - ground.list.Height + 10);
        Game.Wait(0.2);
        Game.Tap(keep.Child("icon"));
        // Half a second lets the bar and the view settle before the two boxes are measured.
        Game.Wait(0.5);

        var (name, bar) = (keep.Child("Label_name").BoundsInRoot(), Game.Get("Label_building_title").BoundsInRoot());
        Assert.True(name.Bottom <= bar.Top, $"The name ends at {name.Bottom}, the bar begins at {bar.Top}.");
    }

    /// <summary>
    /// Follows one upgrade from payment to completion, once with the game away and once with it
    /// closed. Both ways must lead to the same level, hit points and gold.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_upgrade_is_paid_once_finishes_while_the_game_is_away_or_closed_and_shows_the_new_level_at_once(bool closed)
    {
        EnterCity(defended: false, level: 5);
        var house = Saves.Place(House, Plot);
        Reenter();
        long gold = User_Util.GetGold();
        // Taken before the upgrade, because RowOf follows the record's level and would give
        // another row, with another price, afterwards.
        var row = Build_Util.RowOf(house);

        Game.TapOnMap<BuildItem>(item => item.build == house);
        Game.Tap(UpgradeButton);
        Assert.False(Game.Get("Button_res").Grayed);
        Game.Tap("Button_res");
        Assert.Equal((gold - row.gold, true), (User_Util.GetGold(), house.start_time > 0));

        Game.TapOnMap<BuildItem>(item => item.build == house);
        Assert.Equal(("加速", 1), (UpgradeButton.Text, UpgradeButton.Page("control")));
        // The button belongs to the selected building, not to the city: with the main building
        // selected it must offer an upgrade, although the house is still busy.
        Game.TapOnMap<BuildItem>(item => item.build?.build_key == Building_T_Util.key_主城);
        Assert.Equal((UpgradeName, 0), (UpgradeButton.Text, UpgradeButton.Page("control")));
        Game.Tap(UpgradeButton);
        Assert.Null(Common_node_Label_speed.inst);
        Assert.NotNull(A_city_3_building_up.inst);
        // The window is closed here without paying, so the final gold check counts the house's
        // price alone.
        A_city_3_building_up.inst!.Dispose();

        // Two seconds beyond the upgrade time, so that the end is surely passed.
        int time = Building_T_Util.GetUpdateTime(row) + 2;
        if (closed) Game.Restart(secondsClosed: time);
        else Game.Away(time);
        Game.Wait(1.1);
        var shown = Shown(House);
        // The record, the item's table row and the cleared start time must change together. A row
        // left at level 1 would show old stats for a level 2 house.
        Assert.Equal((2, 2, 0), (shown.build!.level, shown.building_T.lv, shown.build.start_time));
        Assert.Equal(Build_Util.RowOf(shown.build).hp, shown.fightPojo.hp);
        // The upgraded building stands at full hit points of its new level, not at the old number.
        Assert.Equal(shown.fightPojo.hp, shown.hp);
        Assert.Equal(gold - row.gold, User_Util.GetGold());
    }

    [Fact]
    public void The_top_level_is_refused_before_anything_is_paid()
    {
        EnterCity(defended: false, level: 5);
        var house = Saves.Place(House, Plot, level: Building_T_Util.build_max_level);
        Reenter();
        long gold = User_Util.GetGold();

        Game.TapOnMap<BuildItem>(item => item.build == house);
        Game.Tap(UpgradeButton);

        Assert.Equal("已达到当前等级上限", Game.TipsShown.Last());
        // The refusal comes from the bar's button itself, so the upgrade window never opens.
        Assert.Null(A_city_3_building_up.inst);
        Assert.Equal((gold, 0), (User_Util.GetGold(), house.start_time));
    }

    [Fact]
    public void An_upgrade_of_a_building_that_this_layout_leaves_out_still_finishes()
    {
        EnterCity(defended: false, level: 5);
        var house = Saves.Place(House, Plot);
        Build_Util.inst.StartUp(house);
        // The house loses its place after the upgrade has begun, so completion has to rest on the
        // record and not on an item of the map.
        house.SetGridXy(new(Build.Unplaced, Build.Unplaced));
        Reenter();

        Pass(Building_T_Util.GetUpdateTime(Build_Util.RowOf(house)) + 2);

        Assert.Equal((2, false), (house.level, Build_Util.inst.IsInUpdate()));
    }

    [Fact]
    public void Buildings_fight_with_the_hit_points_of_their_whole_stat_block()
    {
        Saves.LateGame(Game);
        Rune_Util.inst.Add(Rune_T_Array.GetDatas().First(row => row.attri_type == RuneBuff.BuildingHp).key, default);
        // The rune just added is the last in the list, and it counts only once it is picked up.
        Assert.True(Rune_Util.inst.PickUp(Rune_Util.inst.datas[^1]));
        A_Main_Battle.inst!.SetBattle(BattleKind.Monument, Monster_list_T_Util.GetByTypeAndLevel(BattleKind.Monument, 1), default, false);
        Game.Wait(0.5);

        var fighting = A_Main_Build.Live.team;
        Assert.NotEmpty(fighting);
        Assert.All(fighting, item => Assert.Equal(item.fightPojo.hp, item.hp));
        // At least one building must exceed its table value; otherwise the check above would pass
        // even with the rune's bonus ignored.
        Assert.Contains(fighting, item => item.fightPojo.hp > item.building_T.hp);
    }
}
