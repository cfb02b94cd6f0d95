namespace Spire.Rules.Data.Tasks;

/// <summary>Keeps one chain of side tasks per <see cref="BranchTaskKind"/>.</summary>
public sealed class BranchTask_Util : Entity_Util<BranchTask>
{
    public BranchTask? Get(int type) => datas.Find(task => task.type == type);

    public void AddLv(int type)
    {
        if (Get(type) is { } chain) Change(chain, task => task.lv++);
    }

    /// <summary>A kind that has no chain is not counted.</summary>
    public void AddValue(int type, int value)
    {
        if (Get(type) is { } chain) Change(chain, task => task.value = Capped.Add(task.value, value));
    }

    protected override void InitNewPlayer() =>
        InsertAll(Task_02_T_Util.GetList().Keys.Select(type => new BranchTask { type = type, lv = 1 }));
}
