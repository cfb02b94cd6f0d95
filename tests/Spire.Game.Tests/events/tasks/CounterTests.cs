/*
 * Plays out the deed behind each counter, such as collecting, clearing, fighting, training or
 * building, and then reads the daily, branch and main tasks and the activities that should have
 * counted it. An activity is started with Festival.Run before the deed. Buildings placed directly
 * in the save need Reenter before they stand on the map. Long work is finished by passing time and
 * battles by waiting for peace.
 */
using Spire.Game.Tests.City;

namespace Spire.Game.Tests.Events.Tasks;

/// <summary>Task and activity counters, raised by doing in the city what they count rather than by setting them.</summary>
public sealed class CounterTests : MapTest
{
    /// <summary>
    /// A branch task may have no row yet, which counts as 0.
    /// </summary>
    static int Branch(int kind) => BranchTask_Util.inst.Get(kind)?.value ?? 0;

    static int Counted(int activity) => Activity_Util.inst.Get(activity)!.count;

    [Fact]
    public void Collecting_the_mines_counts_the_gold_for_the_daily_and_the_branch_task()
    {
        EnterCity(defended: false);
        Saves.Place(Building_T_Util.key_金矿, new(10, 4));
        Reenter();
        // Gives the mine two hours of output, so that there is something to collect.
        Pass(2 * SpireUtil.SecondsPerHour);
        var mine = Game.OnMap<BuildItem>().Single(item => item.building_T.key == Building_T_Util.key_金矿);
        long before = User_Util.GetGold();

        Game.Tap(mine.Part("Button_show"));

        int gold = (int)(User_Util.GetGold() - before);
        Assert.True(gold > 0);
        // The tasks count the amount of gold, not the number of collections.
        Assert.Equal((gold, gold), (DailyCount(DailyTaskKind.CollectGold), Branch(BranchTaskKind.CollectGold)));
    }

    [Fact]
    public void Clearing_an_obstacle_by_video_counts_for_its_activity_the_video_activity_and_both_tasks()
    {
        EnterCity(defended: false);
        Festival.Run(ActivityId.ClearObstacles);
        // The video activity is already running and may have a count, so only the rise by one is
        // checked.
        int videos = Counted(ActivityId.DailyAds);
        // Obstacles appear over time; after this interval there is one to tap.
        Pass(Z_game_T_Util.GetInt(GameConstant.ObstacleSpawnSeconds));

        Game.TapOnMap<ObsItem>();
        Game.Wait(0.5);
        Game.Tap("Label_building_title/Listview/0");
        WatchAd();

        Assert.Equal((1, videos + 1), (Counted(ActivityId.ClearObstacles), Counted(ActivityId.DailyAds)));
        Assert.Equal((1, 1), (DailyCount(DailyTaskKind.ClearObstacle), Branch(BranchTaskKind.ClearObstacle)));
    }

    [Fact]
    public void A_road_group_counts_when_it_is_fought_and_again_when_it_is_wiped_out()
    {
        Saves.LateGame(Game);
        Festival.Run(ActivityId.HuntMonsters);
        // Makes the current main task one that counts road groups and sets it to 0, as progress
        // goes only to the task in hand.
        MainTask_Util.inst.GetOne().key = Task_01_T_Array.GetDatas().First(task => task.type == MainTaskKind.DefeatRoadGroups).key;
        MainTask_Util.inst.GetOne().value = 0;
        int wiped = Branch(BranchTaskKind.DefeatRoadGroup);

        Game.TapOnMap<MonsterItem>(item => item.monster_List_T?.type == BattleKind.Road);
        Game.Tap(Game.FindUrl(GroupPopup.Url)!.Child("Button"));
        // Starting the fight counts for the daily task at once, while the activity waits until the
        // group is wiped out.
        Assert.Equal((1, 0), (DailyCount(DailyTaskKind.FightRoadGroup), Counted(ActivityId.HuntMonsters)));
        Game.WaitUntil(() => BattleType == BattleScene.Peace, most: 600, frame: 1 / 30.0);

        Assert.Equal((1, 1), (Counted(ActivityId.HuntMonsters), MainTask_Util.inst.GetOne().value));
        Assert.Equal(wiped + 1, Branch(BranchTaskKind.DefeatRoadGroup));
    }

    [Fact]
    public void A_roaming_group_wiped_out_counts_for_the_main_task_of_its_level()
    {
        Saves.LateGame(Game);
        var group = Game.OnMap<MonsterItem>(item => item.monster_List_T?.type == BattleKind.Roaming).MinBy(item => item.monster_List_T!.lv)!;
        // The task kinds follow each other by level, so a group of level 3 belongs to the kind for
        // level 1 plus 2. The weakest group on the map is taken.
        int kind = MainTaskKind.DefeatRoamingLevel1 + group.monster_List_T!.lv - 1;
        MainTask_Util.inst.GetOne().key = Task_01_T_Array.GetDatas().First(task => task.type == kind).key;
        MainTask_Util.inst.GetOne().value = 0;

        Game.Tap(group);
        Game.Tap(Game.FindUrl(GroupPopup.Url)!.Child("Button"));
        Game.WaitUntil(() => BattleType == BattleScene.Peace, most: 600, frame: 1 / 30.0);

        Assert.Equal((1, 1), (DailyCount(DailyTaskKind.FightRoamingGroup), MainTask_Util.inst.GetOne().value));
    }

    [Fact]
    public void Training_and_research_count_when_they_finish()
    {
        EnterCity(defended: false);
        Saves.Place(Building_T_Util.key_研究所, new(10, 4));
        Reenter();
        Festival.Run(ActivityId.TrainTroops);
        var soldier = Troops_T_Util.mklist[0];
        TroopMaking_1_Util.inst.Add(soldier.key);
        User_Util.SetResearchTroop(Troops_T_Array.GetDatas().First(row => row.rech_time > 0));
        Game.Wait(1.1);

        // One day is long enough for both the training and the research to finish.
        Pass(SpireUtil.SecondsPerDay);

        // Training counts the population of the troops, so one soldier with a pop of 2 adds 2;
        // research counts once for each finish.
        Assert.Equal((soldier.pop, soldier.pop), (DailyCount(DailyTaskKind.TrainPopulation), Counted(ActivityId.TrainTroops)));
        Assert.Equal(1, DailyCount(DailyTaskKind.Research));
    }

    [Fact]
    public void A_finished_upgrade_counts_once_for_the_daily_task_and_the_construction_activity()
    {
        EnterCity(defended: false);
        Festival.Run(ActivityId.Construction);
        var keep = Build_Util.inst.datas.Single();
        Build_Util.inst.StartUp(keep);

        // The keep still has its old level here, so RowOf gives the row whose time the running
        // upgrade needs, and a second more completes it.
        Pass(Building_T_Util.GetUpdateTime(Build_Util.RowOf(keep)) + 1);
        // A further minute with nothing to build, in which the finished upgrade must not be
        // counted again.
        Pass(SpireUtil.SecondsPerMinute);

        Assert.Equal(2, keep.level);
        Assert.Equal((1, 1), (DailyCount(DailyTaskKind.UpgradeBuilding), Counted(ActivityId.Construction)));
    }
}
