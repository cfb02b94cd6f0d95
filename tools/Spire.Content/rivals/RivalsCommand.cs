namespace Spire.Content.Rivals;

/// <summary>Rewrites content/Rivals from the tables in content/Data: an index, and a snapshot named after each code.</summary>
public static class RivalsCommand
{
    public const string Folder = "Rivals", IndexFile = "index.json";

    public static int Run()
    {
        var rivals = Design();
        var folder = Directory.CreateDirectory(Resources.PathOf(Folder));
        foreach (var old in folder.GetFiles()) old.Delete();
        File.WriteAllText(Path.Combine(folder.FullName, IndexFile), Index(rivals));
        foreach (var rival in rivals) File.WriteAllBytes(PathOf(rival), rival.ToSnapshot());
        Console.WriteLine($"Wrote {rivals.Count} rival cities to {folder.FullName}.");
        return 0;
    }

    /// <summary>One rival in each style of wall, for every level of the main building.</summary>
    public static List<Rival> Design()
    {
        ConfigInit.LoadAll();
        var levels = Enumerable.Range(1, Building_T_Util.GetLevelMax(Building_T_Util.key_主城));
        return [.. levels.SelectMany(level => Enum.GetValues<WallStyle>().Select(style => RivalDesigner.Design(level, style)))];
    }

    public static string Index(IEnumerable<Rival> rivals) => $"[\n{string.Join(",\n", rivals.Select(rival => rival.ToListing()))}\n]\n";

    public static string PathOf(Rival rival) => Resources.PathOf($"{Folder}/{rival.Code}.gz");
}
