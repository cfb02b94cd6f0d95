namespace Spire.Rules.Data;

/// <summary>The manager of one table. It caches every row; callers change a cached row and hand it to <see cref="Update"/>.</summary>
public abstract class Entity_Util<T> : TableManager where T : Entity, new()
{
    List<T>? cache;

    /// <summary>The cached rows, in key order as loaded and then in order of insertion.</summary>
    public List<T> datas => cache ?? throw new InvalidOperationException($"{Name} was read before its table was loaded.");

    internal sealed override bool HasTable => DataService.HasTable<T>();

    internal sealed override Type RowType => typeof(T);

    public sealed override void Init()
    {
        bool isNew = !HasTable;
        DataService.CreateTable<T>();
        if (isNew) Seed();
        SyncDatas();
        InitDataAfter();
    }

    public sealed override void SyncDatas() => cache = DataService.GetEntityList<T>();

    public sealed override int GetCount() => cache?.Count ?? 0;

    public sealed override string GetJsonList() => Json.Write(datas);

    /// <summary>The cache itself, not a copy.</summary>
    public virtual List<T> GetDatas() => datas;

    /// <summary>Stores a new row, which receives its key if the table assigns them.</summary>
    public virtual int Insert(T t) => Append(t);

    public int InsertAll(IEnumerable<T> ls) => ls.ToList().Sum(Append);

    /// <summary>Writes a row by its key; 0 when that row is gone.</summary>
    public int Update(T t) => DataService.Update(t);

    public virtual void Delete(T obj)
    {
        DataService.Delete(obj);
        datas.Remove(obj);
    }

    public void DeleteAll()
    {
        DataService.DeleteAll<T>();
        cache = [];
    }

    public void DeleteByKey(int key)
    {
        DataService.DeleteByKey<T>(key);
        SyncDatas();
    }

    /// <summary>The cache stays until the next <see cref="Init"/>, which seeds the table anew.</summary>
    public sealed override void DropTable() => DataService.DropTable<T>();

    /// <summary>Repairs, run at every start.</summary>
    public virtual void InitDataAfter() { }

    /// <summary>Seeds a table that was just created. It may read only managers that come earlier in the registry.</summary>
    protected virtual void InitNewPlayer() { }

    /// <summary>Runs a raw statement. The cache does not follow: call <see cref="SyncDatas"/>.</summary>
    protected int Execute(string query, params object[] args) => DataService.Execute(query, args);

    /// <summary>Changes a row and writes it.</summary>
    protected void Change(T row, Action<T> change)
    {
        change(row);
        Update(row);
    }

    internal sealed override void Unload() => cache = null;

    internal sealed override IReadOnlyList<Entity> CachedRows => datas;

    internal sealed override (IReadOnlyList<Entity> Rows, Action Put) PrepareReplacement(string jsonArray)
    {
        var rows = SnapshotReader.ReadRows<T>(jsonArray);
        return (rows, () =>
        {
            DeleteAll();
            InsertAll(rows);
        }
        );
    }

    void Seed()
    {
        cache = [];
        InitNewPlayer();
    }

    int Append(T row)
    {
        int inserted = DataService.Insert(row);
        datas.Add(row);
        return inserted;
    }
}
