namespace Spire.Rules.Data;

/// <summary>A manager of some table, as the registry and the snapshot see it.</summary>
public abstract class TableManager
{
    /// <summary>The class name, which is also the table's member in a snapshot.</summary>
    public string Name => GetType().Name;

    /// <summary>Loads the table, after creating and seeding it if the save has none.</summary>
    public abstract void Init();

    /// <summary>Reloads the cache. Rows fetched before are no longer the cached ones.</summary>
    public abstract void SyncDatas();

    public abstract void DropTable();

    public abstract int GetCount();

    /// <summary>The cached rows as a JSON array.</summary>
    public abstract string GetJsonList();

    internal abstract bool HasTable { get; }

    /// <summary>Whether the table holds at most one row, made when it is first asked for.</summary>
    internal virtual bool HoldsOneRow => false;

    /// <summary>The record class, whose properties are the table's columns.</summary>
    internal abstract Type RowType { get; }

    internal abstract void Unload();

    /// <summary>The cached rows.</summary>
    internal abstract IReadOnlyList<Entity> CachedRows { get; }

    /// <summary>Reads a JSON array of rows, changing nothing, and returns them with the step that puts them in place of the present ones.</summary>
    internal abstract (IReadOnlyList<Entity> Rows, Action Put) PrepareReplacement(string jsonArray);
}
