/*
 * Shows the main task in node_01 and the branch tasks in a list, both through TaskCard. Each card
 * gets a claim and a go-to action: Claim grants the reward, moves the task on, and redraws its
 * part and the window's tabs, while GoFront leaves for the place where the task is done. SetItem
 * draws everything whenever the tab is added.
 */
namespace Spire.Game.Events.Tasks;

/// <summary>The tab of the main task and the branch tasks.</summary>
public sealed class C_13_task_1_task : XX_Component
{
    public const string Url = "ui://C_13_task/1_task";

    /// <summary>
    /// Shared by the main card and the branch cards, so a claim on one holds them all.
    /// </summary>
    readonly ClaimPause pause = new();

    Component node_01 => Part("node_01");

    public static int GetNum(MainTask mainTask) => TaskProgress.Of(mainTask);

    public static int GetNum(BranchTask bt) => TaskProgress.Of(bt);

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        node_01.SetPage("control_01", true);
        OnAdded.Add(SetItem);
    }

    void SetItem()
    {
        SetMain();
        SetList();
    }

    void SetMain()
    {
        var mainTask = MainTask_Util.inst.GetOne();
        var row = Task_01_T_Array.GetByKey(mainTask.key);
        // Without a row for the task's key there is nothing to show, so only this page is set.
        node_01.SetPage("control_02", row == null);
        if (row == null) return;
        node_01.Child("text_step").SetVar("num", row.key);
        // Claimed keeps its default of false, so a finished task stays Claimable until Next
        // replaces it.
        new TaskCard(row.des, GetNum(mainTask), row.value, new(row.id, row.num)).Show(node_01, pause, () => Claim(row), () => GoFront(row));
    }

    void SetList()
    {
        // Tasks with no row for their type and level drop out. Each card is built before the sort,
        // so order and display use the same progress.
        var steps =
            from task in BranchTask_Util.inst.datas
            let row = Task_02_T_Util.Get(task.type, task.lv)
            where row != null
            let card = new TaskCard(row.des, GetNum(task), Task_02_T_Util.GetValueNum(row), new(row.id, row.num))
            orderby card.State
            select (row, card);
        var list = List("Listview");
        list.Fill(steps, (item, step) => step.card.Show(item, pause, () => Claim(step.row), () => GoFront(step.row)));
        // Counted after Fill, when the children match the tasks.
        Child("node_empty").Visible = list.ChildCount == 0;
    }

    void Claim(Task_01_T row)
    {
        EventRewards.Grant(new DropGoods(row.id, row.num));
        // Must precede SetMain, which reads the current task again.
        MainTask_Util.inst.Next();
        SetMain();
        node_01.Play("next");
        GameScene.inst.GetCurrScene<A_Main>()?.SetMainTask();
        C_13_task_0_task.inst?.SetItem();
    }

    void Claim(Task_02_T row)
    {
        EventRewards.Grant(new DropGoods(row.id, row.num));
        BranchTask_Util.inst.AddLv(row.type);
        SetList();
        C_13_task_0_task.inst?.SetItem();
    }

    /// <summary>
    /// Closes the window for every type, but only HeroStars opens another screen.
    /// </summary>
    static void GoFront(Task_01_T row)
    {
        C_13_task_0_task.inst?.Dispose();
        if (row.type == MainTaskKind.HeroStars) TaskPlaces.Heroes();
    }

    static void GoFront(Task_02_T row)
    {
        // This goal lies in the same window, so the tab changes and the method returns before
        // Dispose.
        if (row.type == BranchTaskKind.ClaimDailyChest)
        {
            C_13_task_0_task.inst?.ShowTab(C_13_task_0_task.Tab.Daily);
            return;
        }
        C_13_task_0_task.inst?.Dispose();
        Action? open = row.type switch
        {
            BranchTaskKind.OpenBronzeChest or BranchTaskKind.OpenSilverChest or BranchTaskKind.OpenGoldChest => TaskPlaces.Tavern,
            BranchTaskKind.HeroesAtLevel or BranchTaskKind.HeroesAtStar => TaskPlaces.Heroes,
            BranchTaskKind.BuyInShop => TaskPlaces.RandomShop,
            BranchTaskKind.Appraise => TaskPlaces.Bag,
            _ => null,
        };
        open?.Invoke();
    }
}
