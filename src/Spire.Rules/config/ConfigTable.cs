namespace Spire.Rules.Config;

/// <summary>The base of the holders: each keeps the rows of one design table, in file order.</summary>
public abstract class ConfigTable<TRow> where TRow : ConfigRow
{
    /// <summary>The file's name without its extension: "hero_T" for <see cref="Hero_T"/>.</summary>
    public static readonly string name = char.ToLowerInvariant(typeof(TRow).Name[0]) + typeof(TRow).Name[1..];

    static TRow[]? datas;
    static Dictionary<int, TRow> firstByKey = [];

    /// <summary>Reads the table's file, replacing any rows held.</summary>
    /// <exception cref="ConfigException">The file is missing or malformed. The rows held before stay.</exception>
    public static void Init() => Use(TableFile.Read<TRow>($"Data/{name}.json"));

    /// <summary>Makes these rows the table, in place of its file's.</summary>
    public static void Use(params TRow[] rows)
    {
        datas = [.. rows];
        firstByKey = rows.DistinctBy(row => row.key).ToDictionary(row => row.key);
    }

    public static TRow[] GetDatas() => datas ?? throw NotLoaded();

    /// <summary>The first row with that key.</summary>
    public static TRow? GetByKey(int key) => datas == null ? throw NotLoaded() : firstByKey.GetValueOrDefault(key);

    /// <summary><see cref="GetByKey"/> for a key that the data must hold.</summary>
    public static TRow Require(int key) => GetByKey(key) ?? throw Missing($"key {key}");

    /// <summary>The error for a row that the data must hold and does not.</summary>
    public static ConfigException Missing(string what) => new($"The table {name} has no row for {what}.");

    static ConfigException NotLoaded() => new($"The table {name} is not loaded.");
}
