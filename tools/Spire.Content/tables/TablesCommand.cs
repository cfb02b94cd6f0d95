namespace Spire.Content.Tables;

/// <summary>Rewrites content/Data.</summary>
public static class TablesCommand
{
    public static int Run()
    {
        var tables = GameDesign.Build();
        string folder = Directory.CreateDirectory(Resources.PathOf("Data")).FullName;
        var files = TableJson.Files(tables);
        foreach (var (name, text) in files) File.WriteAllText(Path.Combine(folder, name), text);
        Console.WriteLine($"Wrote {files.Count} tables to {folder}.");
        return 0;
    }
}
