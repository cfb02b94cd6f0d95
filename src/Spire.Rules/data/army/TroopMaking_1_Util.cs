namespace Spire.Rules.Data.Army;

/// <summary>The training queue: one row for each kind of soldier, of which only the first is on the clock.</summary>
public sealed class TroopMaking_1_Util : Entity_Util<TroopMaking_1>
{
    public TroopMaking_1? Get(int key) => datas.Find(making => making.key == key);

    /// <summary>Queues one soldier, with the others of its kind if there are any.</summary>
    public TroopMaking_1 Add(int key)
    {
        if (Get(key) is { } making) Change(making, queued => queued.num = Capped.Add(queued.num, 1));
        else Insert(making = new TroopMaking_1 { key = key });
        return making;
    }

    /// <summary>Takes one soldier out of the queue. A refund is the caller's.</summary>
    public void Reduce(TroopMaking_1 making)
    {
        if (--making.num > 0) Update(making);
        else Delete(making);
    }

    /// <summary>The row in training. Asking starts its clock.</summary>
    public TroopMaking_1? GetFirst() => datas is [{ start_time: 0 }, ..] ? BuildFirst(SpireUtil.GetTime()) : datas.FirstOrDefault();

    /// <summary>Sets when the first row's current soldier began.</summary>
    public TroopMaking_1? BuildFirst(int time)
    {
        if (datas is not [var head, ..]) return null;
        Change(head, first => first.start_time = time);
        return head;
    }

    /// <summary>Finishes one soldier if it is due. The next begins when this one ended, so repeating it catches up an absence.</summary>
    public bool Over()
    {
        if (GetFirst() is not { } head) return false;
        var troop = Troops_T_Array.Require(head.key);
        int end = head.start_time + Troops_T_Util.GetTrainTime(troop);
        if (SpireUtil.GetTime() < end) return false;
        CountTrained(troop.pop);
        Reduce(head);
        Troop_Util.inst.Add(head.key);
        BuildFirst(end);
        return true;
    }

    /// <summary>A speed-up of <paramref name="time"/> seconds, which carries over from one soldier to the next.</summary>
    public void AddSpeed(int time)
    {
        if (GetFirst() is not { } head) return;
        BuildFirst(head.start_time - time);
        while (Over()) { }
    }

    /// <summary>The seconds until the whole queue is done.</summary>
    public int GetRemainingTime() => datas.Sum(making => making.num * Troops_T_Util.GetTrainTime(Troops_T_Array.Require(making.key))
        - (making.start_time > 0 ? SpireUtil.GetTime() - making.start_time : 0));

    public override void InitDataAfter()
    {
        foreach (var making in datas.Skip(1).Where(making => making.start_time != 0)) Change(making, waiting => waiting.start_time = 0);
    }

    static void CountTrained(int population)
    {
        CityStats.Add_训练部队人口(population);
        Activity_Util.inst.AddCount(ActivityId.TrainTroops, population);
        DailyTask_Util.inst.AddValue(DailyTaskKind.TrainPopulation, population);
    }
}
