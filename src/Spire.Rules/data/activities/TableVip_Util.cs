namespace Spire.Rules.Data.Activities;

/// <summary>The prizes that stand on the equipment wheel.</summary>
public sealed class TableVip_Util : Entity_Util<TableVip>
{
    public const int Positions = 14;

    /// <summary>Fills the wheel, the first time it is opened.</summary>
    public void InitData()
    {
        if (datas.Count > 0) return;
        InsertAll(Enumerable.Range(1, Positions).Select(pos => new TableVip { key = pos, group_id = RollPrize(pos) }));
    }

    public TableVip? Get(int key) => datas.Find(position => position.key == key);

    /// <summary>Rolls every prize anew, locked ones too.</summary>
    public void RefreshData() => datas.ForEach(RefreshData);

    public void RefreshData(TableVip item) => Change(item, row => (row.group_id, row.is_lock) = (RollPrize(row.key), false));

    /// <summary>Locks or unlocks a position.</summary>
    public void UpdateLock(TableVip tableEqu) => Change(tableEqu, row => row.is_lock = !row.is_lock);

    static int RollPrize(int pos)
    {
        int group = Activity_equposition_T_Array.Require(pos).group;
        return Activity_equ_table_T_Util.GetRandom(group)?.group_id ?? throw Activity_equ_table_T_Array.Missing($"group {group}");
    }
}
