namespace Spire.Game.City.Army;

/// <summary>The barracks: the kinds of soldier to train, the queue with its clock, and the population it may hold.</summary>
public sealed class C01_train_0_train : LabelMsg
{
    public const string Url = "ui://C01_train/0_train";

    ListView _list = null!;
    ListView _doing = null!;

    public static C01_train_0_train? inst => Screens.Open<C01_train_0_train>();

    public static C01_train_0_train GetObject() => Packages.Create<C01_train_0_train>(Url);

    static TroopMaking_1_Util Queue => TroopMaking_1_Util.inst;

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        (_list, _doing) = (List("Listview_troops"), List("Listview_train"));
        OnTap("Button_speed", () => Common_node_Label_speed.Open(SpeedMode.Train));
        OnTap("Button_max", TrainMax);
    }

    public override void SetItem()
    {
        SetList();
        SetDoingList();
        AllTime();
        SetPop();
        // It does nothing, without a word, when nothing more fits: so it looks unavailable then.
        Child("Button_max").Grayed = MaxCount() <= 0;
    }

    public void SecondCallback()
    {
        if (_doing.ChildCount > 0) ((C01_train_Button_train)_doing[0]).SecondCallback();
        AllTime();
    }

    /// <summary>The barracks' room plus the VIP's.</summary>
    public static int GetMaxPop() =>
        (int)((Building_T_Util.Get_Building_T_One(Building_T_Util.key_兵营)?.train_pop ?? 0)
            + Vip_T_Util.GetValue(VipPrivilege.TrainingCapacity, User_Util.OwnSide));

    public static int GetMakingPop() => Queue.GetDatas().Sum(making => Troops_T_Array.Require(making.key).pop * making.num);

    /// <summary>Owned soldiers, and the placed ones of every layout on top.</summary>
    public static int GetTroopsPop() =>
        Troop_Util.inst.GetDatas().Sum(troop => Troops_T_Array.Require(troop.key).pop * troop.num)
        + Defend_Util.inst.GetDatas().Sum(defend => Troops_T_Array.Require(defend.key).pop);

    public void SetPop()
    {
        Child("text_max_pop").SetVar("pop", GetTroopsPop());
        Child("text_train_pop").SetVar("num", GetMakingPop()).SetVar("maxnum", GetMaxPop());
    }

    public void SetList()
    {
        int institute = Build_Util.inst.GetByBuildKey(Building_T_Util.key_研究所)?.level ?? 0;
        _list.ReturnAllToPool();
        foreach (var kind in Troops_T_Util.mklist)
        {
            var button = _list.AddFromPool<C01_train_Button_soldier_train>();
            var researched = Troops_T_Util.GetByLv(kind.key, Research_Util.inst.GetLevel(kind.key)) ?? kind;
            button.SetItem(researched);
            if (institute < kind.lv_limit)
            {
                button.SetPage("control", C01_train_Button_soldier_train.Look.Locked);
                button.Child("text_limit").SetVar("lv", kind.lv_limit);
                button.SetClick(null);
                continue;
            }
            button.SetPage("control", IsOverCap(kind) ? C01_train_Button_soldier_train.Look.Full : C01_train_Button_soldier_train.Look.Open);
            button.SetClick(() => TrainOne(kind, researched));
        }
    }

    public void SetDoingList()
    {
        // Asking for the first row starts its clock, so a new queue counts down at once.
        Queue.GetFirst();
        var rows = Queue.GetDatas();
        for (int i = 0; i < rows.Count; i++)
        {
            var button = i < _doing.ChildCount ? (C01_train_Button_train)_doing[i] : _doing.AddChild(C01_train_Button_train.GetObj());
            button.SetItem(rows[i]);
            button.OnClick.Set(() => CancelOne(button.making));
        }
        while (_doing.ChildCount > rows.Count) _doing[_doing.ChildCount - 1].Dispose();
        SetPage("control", rows.Count == 0);
    }

    public void AllTime()
    {
        int total = 0;
        for (int i = 0; i < _doing.ChildCount; i++)
        {
            var button = (C01_train_Button_train)_doing[i];
            button.SetPage("control", i > 0);
            total += button.GetTime();
        }
        Child("text_time").SetVar("time", SpireUtil.GetTimeCn(total));
    }

    static bool IsOverCap(Troops_T kind) => GetMaxPop() < GetMakingPop() + kind.pop;

    void TrainOne(Troops_T kind, Troops_T researched)
    {
        if (IsOverCap(kind))
        {
            SpireUtil.ShowMsgTips("超过训练人口上限");
            return;
        }
        if (!User_Util.ReduceGold(researched.gold)) return;
        Queue.Add(kind.key);
        SetItem();
    }

    void TrainMax()
    {
        long n = MaxCount();
        if (n <= 0 || Queue.GetDatas() is not [.., var last]) return;
        if (!User_Util.ReduceGold(Capped.ToInt(Researched(last).gold * n))) return;
        for (long i = 0; i < n; i++) Queue.Add(last.key);
        SetItem();
    }

    // How many more of the last queued troop fit into the room left and the gold held; 0 with an empty queue.
    static long MaxCount()
    {
        if (Queue.GetDatas() is not [.., var last]) return 0;
        int pop = Troops_T_Array.Require(last.key).pop;
        return Math.Min(Divide(GetMaxPop() - GetMakingPop(), pop), Divide(User_Util.GetGold(), Researched(last).gold));
    }

    static Troops_T Researched(TroopMaking_1 row) => Troops_T_Util.GetByLv(row.key, Research_Util.inst.GetLevel(row.key))!;

    static long Divide(long amount, long by) => by == 0 ? 0 : amount / by;

    // A row that finished while the screen was drawn has been delivered: it is no longer the queue's to give back.
    void CancelOne(TroopMaking_1 making)
    {
        if (!Queue.GetDatas().Contains(making)) return;
        Queue.Reduce(making);
        SetItem();
        User_Util.AddGold(Troops_T_Util.GetByLv(making.key, Research_Util.inst.GetLevel(making.key))!.gold);
    }
}
