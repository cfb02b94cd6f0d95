/*
 * Builds the tables, overwrites their files and only then lints the same set, so findings change
 * the result to 1 but do not hold back the files.
 */
namespace Spire.Content.Tables;

/// <summary>Rewrites content/Data, then lists what the lint finds in it.</summary>
public static class TablesCommand
{
    public static int Run()
    {
        var tables = GameDesign.Build();
        string folder = Directory.CreateDirectory(Resources.PathOf("Data")).FullName;
        // Every text is ready before the first write, so a row that fails to serialise leaves the
        // old files untouched.
        var files = TableJson.Files(tables);
        foreach (var (name, text) in files) File.WriteAllText(Path.Combine(folder, name), text);

        var findings = TableLint.Run(tables);
        foreach (var finding in findings) Console.Error.WriteLine(finding);
        Console.WriteLine($"Wrote {files.Count} tables to {folder}; the lint has {findings.Count} findings.");
        return findings.Count == 0 ? 0 : 1;
    }
}
