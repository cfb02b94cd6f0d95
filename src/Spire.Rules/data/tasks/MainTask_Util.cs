namespace Spire.Rules.Data.Tasks;

/// <summary>Walks the main task chain.</summary>
public sealed class MainTask_Util : SingleRow_Util<MainTask>
{
    /// <summary>Counts an event, if the current step measures that <see cref="MainTaskKind"/>.</summary>
    public void AddValue(int type, int value)
    {
        if (Task_01_T_Array.GetByKey(GetOne().key)?.type == type) AddValue(value);
    }

    public void AddValue(int num) => Change(task => task.value = Capped.Add(task.value, num));

    public void Next() => Change(task => (task.key, task.value) = (task.key + 1, 0));

    protected override void InitNewPlayer() => GetOne();
}
