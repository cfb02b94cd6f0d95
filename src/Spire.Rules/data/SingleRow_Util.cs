namespace Spire.Rules.Data;

/// <summary>The manager of a table that holds one row, made when it is first asked for.</summary>
public abstract class SingleRow_Util<T> : Entity_Util<T> where T : Entity, new()
{
    public virtual T GetOne()
    {
        if (datas.Count == 0) Insert(NewRow());
        return datas[0];
    }

    /// <summary>Changes the row and writes it.</summary>
    public void Change(Action<T> change) => Change(GetOne(), change);

    protected virtual T NewRow() => new();

    internal sealed override bool HoldsOneRow => true;
}
