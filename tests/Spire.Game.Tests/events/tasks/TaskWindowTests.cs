/*
 * Simulated taps drive the task window, and the tests compare what it shows and pays with the task
 * state behind it. The usual path is to write progress straight into the shared MainTask_Util,
 * BranchTask_Util or DailyTask_Util instance, call Open to bring up one tab, tap a card or chest,
 * and then read back goods, levels and texts. Progress goes in before Open, so the window starts
 * from the prepared state. Two tests skip the window and ask C_13_task_1_task.GetNum for the count
 * directly.
 */
namespace Spire.Game.Tests.Events.Tasks;

public class TaskWindowTests : EventTest
{
    static DailyTask_Util Today => DailyTask_Util.inst;

    [Fact]
    public void A_main_task_pays_once_it_is_done_and_leads_to_the_next()
    {
        var row = Task_01_T_Array.GetDatas().First(task => task.type == MainTaskKind.DefeatRoadGroups);
        MainTask_Util.inst.GetOne().key = row.key;
        Open(C_13_task_0_task.Tab.Main);
        // The task is still unfinished here, so the button acts as a go-to: it closes the window
        // and leaves the key where it was.
        Game.Tap("node_01/Button");
        Assert.Null(C_13_task_0_task.inst);
        Assert.Equal(row.key, MainTask_Util.inst.GetOne().key);

        // Overshooting by 5 covers two rules: the card shows the count capped at the goal, and the
        // surplus is dropped on claiming, since the next task starts at 0.
        MainTask_Util.inst.AddValue(row.type, row.value + 5);
        Open(C_13_task_0_task.Tab.Main);
        Assert.Equal($"{row.value}/{row.value}", Game.TextOf("node_01/text_pro"));
        int before = Held(row.id);
        Game.Tap("node_01/Button");

        Assert.Equal(before + row.num, Held(row.id));
        Assert.Equal((row.key + 1, 0), (MainTask_Util.inst.GetOne().key, MainTask_Util.inst.GetOne().value));
        Assert.Equal(Task_01_T_Array.Require(row.key + 1).des, Game.TextOf("node_01"));
    }

    [Fact]
    public void A_finished_branch_task_comes_first_and_its_count_carries_through_the_whole_chain()
    {
        var chain = Task_02_T_Array.GetDatas().Where(row => row.type == BranchTaskKind.BuyInShop).ToList();
        // A level of int.MaxValue lies past the last step of a chain, which takes those tasks off
        // the list. The shop task gets its level only after this loop, so that nothing the loop
        // did to it remains.
        foreach (var other in BranchTask_Util.inst.datas.Where(task => task.type > BranchTaskKind.ClaimDailyChest)) other.lv = int.MaxValue;
        BranchTask_Util.inst.Get(BranchTaskKind.BuyInShop)!.lv = 1;
        // The goal of the last step is added in one go. Claiming raises the level but keeps the
        // count, so each later step is already finished when it appears.
        BranchTask_Util.inst.AddValue(BranchTaskKind.BuyInShop, chain[^1].value);
        Open(C_13_task_0_task.Tab.Main);

        foreach (var step in chain)
        {
            int before = Held(step.id);
            Assert.Equal(step.des, Game.TextOf("main/Listview/0"));
            Game.Tap("main/Listview/0/Button");
            Assert.Equal(before + step.num, Held(step.id));
            // Taps within ClaimPause of a claim are ignored, so without this wait the next claim
            // in the loop would be lost.
            Game.Wait(ClaimPause.Seconds);
        }
        Assert.Equal(1, Part("main/Listview").ChildCount);

        // The card still listed is the unfinished daily chest task, whose button switches to the
        // daily tab instead of paying.
        Game.Tap("main/Listview/0/Button");
        Assert.NotNull(Game.Find("daily/ProgressBar"));
    }

    [Fact]
    public void Quick_taps_after_a_claim_do_not_land_on_the_card_that_closes_up_under_them()
    {
        foreach (var other in BranchTask_Util.inst.datas.Where(task => task.type > BranchTaskKind.ClaimDailyChest)) other.lv = int.MaxValue;
        var shop = BranchTask_Util.inst.Get(BranchTaskKind.BuyInShop)!;
        shop.lv = 1;
        BranchTask_Util.inst.AddValue(shop.type, Task_02_T_Util.GetValueNum(Task_02_T_Util.Get(shop.type, 1)!));
        Open(C_13_task_0_task.Tab.Main);
        // The point is taken once, before the claim, so later taps hit the same place on the
        // screen whichever card has moved there.
        var spot = Driver.PointOn(Game.Get("main/Listview/0/Button"))!.Value;

        Game.Tap(spot);
        Assert.Equal(2, shop.lv);
        // The unfinished chest task moves up under the pointer; its go-to would switch to the daily tab.
        Assert.Equal(Task_02_T_Util.Get(BranchTaskKind.ClaimDailyChest, 1)!.des, Game.TextOf("main/Listview/0"));
        // The wait sits in the loop's step, so the taps fall at about 0, 1/4 and 1/2 of the pause,
        // and the loop ends at 3/4, still inside it.
        for (int tap = 0; tap < 3; tap++, Game.Wait(ClaimPause.Seconds / 4)) Game.Tap(spot);
        Assert.NotNull(Game.Find("main/Listview"));

        Game.Wait(ClaimPause.Seconds);
        Game.Tap(spot);
        Assert.NotNull(Game.Find("daily/ProgressBar"));
    }

    [Fact]
    public void Hero_tasks_count_the_heroes_that_reach_the_mark()
    {
        Saves.LateGame(Game);
        var task = BranchTask_Util.inst.Get(BranchTaskKind.HeroesAtLevel)!;
        int mark = Task_02_T_Util.Get(task.type, task.lv)!.value;
        // The first three heroes get mark, mark + 1 and mark + 2, and the others mark - 1. A
        // result of 3 therefore proves that reaching the mark exactly counts and that one level
        // less does not.
        foreach (var (index, hero) in Hero_Util.inst.datas.Index()) hero.level = index < 3 ? mark + index : mark - 1;

        Assert.Equal(3, C_13_task_1_task.GetNum(task));
    }

    [Fact]
    public void Power_beyond_the_largest_int_still_finishes_its_task()
    {
        var row = Task_01_T_Array.GetDatas().First(task => task.type == MainTaskKind.TotalPower);
        // Full stacks of every troop kind push the total past the int range. The result has to
        // stop at int.MaxValue, because a wrapped sum could turn negative and leave the task
        // unfinished.
        foreach (var kind in Troops_T_Util.mklist) Troop_Util.inst.datas.Add(new Troop { key = kind.key, num = int.MaxValue });

        Assert.Equal(int.MaxValue, C_13_task_1_task.GetNum(new MainTask { key = row.key }));
    }

    [Fact]
    public void Daily_tasks_fill_the_bar_and_each_chest_opens_once()
    {
        var rows = Task_03_T_Array.GetDatas();
        foreach (var row in rows) Today.AddValue(row.key, row.value);
        Open(C_13_task_0_task.Tab.Daily);
        // Every task is finished but none is claimed, so the chest only tells how many points it
        // needs: activity comes from claiming, not from finishing.
        Game.Tap("ProgressBar/Button_01");
        Assert.Equal($"活跃度达到{DailyChest.All.First().Points}可领取", Game.TextOf(Game.FindUrl("ui://C_13_task/Label_reward")!));
        Game.Tap("Listview_title/0");

        foreach (var row in rows)
        {
            // A claimed card gives up the top place, so index 0 meets the rows in table order.
            Game.Tap("daily/Listview/0/Button");
            Assert.Equal($"获得【{row.num}个{Goods_T_Array.Require(row.id).name}】", Game.TipsShown.Last());
            Game.Wait(ClaimPause.Seconds);
        }
        Assert.Equal(rows.Sum(row => row.activity), Today.GetOne().activity);
        Assert.Null(Game.Find("daily/Listview/0/Button"));

        for (int chest = 1; chest <= 5; chest++)
        {
            int before = Belongings;
            Game.Tap($"ProgressBar/Button_0{chest}");
            Assert.True(Belongings > before);
            Screens.Open<Common_node_Label_reward>()!.Dispose();
        }
        int claimed = Belongings;
        // A second tap on an opened chest pays nothing, and the branch task stays at one count for
        // each of the five chests.
        Game.Tap("ProgressBar/Button_05");
        Assert.Equal(claimed, Belongings);
        Assert.Equal(5, BranchTask_Util.inst.Get(BranchTaskKind.ClaimDailyChest)!.value);
    }

    [Fact]
    public void The_tab_badges_count_down_as_each_reward_is_taken()
    {
        foreach (var row in Task_03_T_Array.GetDatas().Take(2)) Today.AddValue(row.key, row.value);
        var branch = BranchTask_Util.inst.Get(BranchTaskKind.BuyInShop)!;
        BranchTask_Util.inst.AddValue(branch.type, Task_02_T_Util.GetValueNum(Task_02_T_Util.Get(branch.type, branch.lv)!));
        Open(C_13_task_0_task.Tab.Daily);
        // The expected numbers are read before the claims rather than written out, so tasks that
        // were already finished at the start do not upset the test.
        int daily = RedUtil.Set每日任务(null), main = RedUtil.Set主线任务和支线任务(null);
        Assert.Equal((daily, main), (TabBadge(C_13_task_0_task.Tab.Daily), TabBadge(C_13_task_0_task.Tab.Main)));

        Game.Tap("daily/Listview/0/Button");
        Assert.Equal(daily - 1, TabBadge(C_13_task_0_task.Tab.Daily));

        Game.Tap($"Listview_title/{(int)C_13_task_0_task.Tab.Main}");
        Game.Tap("main/Listview/0/Button");
        Assert.Equal(main - 1, TabBadge(C_13_task_0_task.Tab.Main));
    }

    /// <summary>
    /// Page 0 of control_tip is the one that shows a number. On another page the badge counts as 0
    /// and its text is not parsed.
    /// </summary>
    int TabBadge(C_13_task_0_task.Tab tab) =>
        Part($"Listview_title/{(int)tab}") is var title && title.Page("control_tip") == 0 ? int.Parse(Game.TextOf(title.Child("node_tip"))) : 0;

    [Fact]
    public void A_card_left_over_from_yesterday_neither_pays_nor_uses_up_the_new_year()
    {
        // The clock starts ten minutes before a new year, so midnight changes the year as well as
        // the day.
        Start(new DriverOptions { Now = new(2027, 12, 31, 23, 50, 0) });
        var row = Task_03_T_Array.Require(DailyTaskKind.Research);
        Today.AddValue(row.key, row.value);
        // The log-in reward is marked as taken on the old day. Seeing its card on top after
        // midnight shows that the receipts were cleared.
        Today.AddReceive(DailyTaskKind.LogIn);
        Open(C_13_task_0_task.Tab.Daily);
        PassMidnight();
        int before = Belongings;

        // The card was drawn before midnight, so its tap must pay nothing, record no receipt and
        // bring up the new day's list.
        Game.Tap("daily/Listview/0/Button");

        Assert.Equal(before, Belongings);
        Assert.Empty(Today.GetReceives());
        Assert.Equal(Task_03_T_Array.Require(DailyTaskKind.LogIn).des, Game.TextOf("daily/Listview/0"));
    }

    [Theory]
    [InlineData(DailyTaskKind.OpenBronzeChest, "ui://C_07_pub/0_pub")]
    [InlineData(DailyTaskKind.OpenBox, "ui://B01_bag/0_bag")]
    [InlineData(DailyTaskKind.UseHeroExperience, "ui://B02_hero/0_hero")]
    public void An_unfinished_task_leads_to_where_it_is_done(int kind, string screen)
    {
        Saves.LateGame(Game);
        // Progress held by the late save is cleared, since a finished task would offer its reward
        // instead of leading anywhere.
        Today.GetOne().value = null;

        GoTo(kind);

        Assert.NotNull(Game.FindUrl(screen));
    }

    [Fact]
    public void A_task_whose_building_is_missing_only_closes_the_window()
    {
        GoTo(DailyTaskKind.OpenBronzeChest);

        Assert.IsType<A_Main>(GameScene.inst.GetCurr());
    }

    void GoTo(int dailyKind)
    {
        Open(C_13_task_0_task.Tab.Daily);
        // The card is found by its description because its place in the list depends on progress.
        // Single makes the test fail if no card, or more than one, carries that text.
        var card = (Component)Part("daily/Listview").Children.Single(item => item.Text == Task_03_T_Array.Require(dailyKind).des);
        Game.Tap(card.Child("Button"));
        Assert.Null(C_13_task_0_task.inst);
    }

    /// <summary>
    /// The tab's enum value doubles as its index in the title list, so reordering either one alone
    /// would open the wrong tab.
    /// </summary>
    void Open(C_13_task_0_task.Tab tab)
    {
        Game.Wait(1);
        Game.Tap("Listview_act/2");
        Game.Wait(0.3);
        Game.Tap($"Listview_title/{(int)tab}");
    }
}
