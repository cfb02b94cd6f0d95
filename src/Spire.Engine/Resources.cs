namespace Spire.Engine;

/// <summary>The files that ship with the game: the content folder.</summary>
public static class Resources
{
    /// <summary>The nearest "content" folder at or above the program, which serves a checkout and a published copy alike.</summary>
    public static string Root { get => field ??= FindRoot(); set; }

    public static string PathOf(string name) => Path.Combine(Root, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content)) return content;
        }
        throw new DirectoryNotFoundException($"There is no content folder at or above {AppContext.BaseDirectory}.");
    }
}
