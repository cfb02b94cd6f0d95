namespace Spire.Game.Events.Tasks;

/// <summary>The tab of today's tasks, whose points fill a bar of five chests.</summary>
public sealed class C_13_task_2_daily : XX_Component
{
    public const string Url = "ui://C_13_task/2_daily";

    const string PreviewUrl = "ui://C_13_task/Label_reward";

    readonly ClaimPause pause = new();

    static DailyTask_Util Today => DailyTask_Util.inst;

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        OnAdded.Add(SetItem);
    }

    void SetItem()
    {
        SetList();
        SetBar();
        C_13_task_0_task.inst?.SetItem();
    }

    // Sorted by the state's number: a sort keyed by the enum itself compiled its own code as the window first opened.
    void SetList() => List("Listview").Fill(Task_03_T_Array.GetDatas().OrderBy(row => (int)TaskCard.Of(row).State), (item, row) =>
    {
        TaskCard.Of(row).Show(item, pause, () => Claim(row), () => GoFront(row.key));
        item.Child("text_num").SetVar("num", row.activity);
    });

    void SetBar()
    {
        var bar = Child<ProgressBar>("ProgressBar");
        foreach (var (index, chest) in DailyChest.All.Index())
        {
            var button = bar.Part($"Button_{index + 1:00}");
            button.SetVar("num", chest.Points);
            button.SetPage("control", index);
            button.SetPage("control_get", chest.State);
            button.OnClick.Set(() => Open(chest));
        }
        int points = Today.GetOne().activity;
        bar.Child("text_num").SetVar("num", points);
        bar.Value = points;
    }

    // Asked again at the tap: past midnight the card still shows yesterday, and would use up today's claim.
    void Claim(Task_03_T row)
    {
        if (TaskCard.Of(row) is { State: TaskState.Claimable } card)
        {
            EventRewards.Grant(card.Reward);
            Today.AddReceive(row.key);
            Today.AddActivity(row.activity);
        }
        SetItem();
    }

    void Open(DailyChest chest)
    {
        if (chest.State == DailyChest.Lid.Claimable) Claim(chest);
        else ShowReward(chest);
        SetItem();
    }

    static void Claim(DailyChest chest)
    {
        var goods = Drop_index_T_Util.GetDrop(chest.DropKey);
        EventRewards.Grant(goods);
        Today.AddActivityReceives(chest.Points);
        BranchTask_Util.inst.AddValue(BranchTaskKind.ClaimDailyChest, 1);
        Feedback.Reward(null, 0, goods, merge: false);
    }

    /// <summary>The preview is a roll of its own, not the one that a claim will pay.</summary>
    static void ShowReward(DailyChest chest) => EventRewards.Preview(PreviewUrl, chest.Points, Drop_index_T_Util.GetDrop(chest.DropKey));

    static void GoFront(int key)
    {
        C_13_task_0_task.inst?.Dispose();
        Action? open = key switch
        {
            DailyTaskKind.BuyInShop or DailyTaskKind.RefreshShop => TaskPlaces.RandomShop,
            DailyTaskKind.OpenBox => TaskPlaces.Bag,
            DailyTaskKind.UseHeroExperience => TaskPlaces.Heroes,
            DailyTaskKind.TrainPopulation => TaskPlaces.Training,
            DailyTaskKind.OpenBronzeChest => TaskPlaces.Tavern,
            DailyTaskKind.Research => TaskPlaces.Research,
            _ => null,
        };
        open?.Invoke();
    }
}
