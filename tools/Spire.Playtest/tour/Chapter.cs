namespace Spire.Playtest.Tour;

/// <summary>One part of the tour: opens its screens in a fresh game and takes their pictures. Subclasses are found by themselves.</summary>
public abstract class Chapter
{
    /// <summary>Long enough for a window to slide in.</summary>
    const double SettlingSeconds = 0.4;

    string? folder;

    public static IEnumerable<Chapter> All => typeof(Chapter).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Chapter)) && !type.IsAbstract).OrderBy(type => type.Name)
        .Select(type => (Chapter)Activator.CreateInstance(type)!);

    public string Name => GetType().Name;

    protected Driver Game { get; private set; } = null!;

    /// <summary>Returns the errors logged, which include the texts that overflow or still show a variable. With no folder, nothing is written.</summary>
    public List<string> Take(DriverOptions options, string? into)
    {
        folder = into;
        using (Game = new Driver(Configure(options))) Walk();
        return Game.Errors;
    }

    protected virtual DriverOptions Configure(DriverOptions options) => options;

    protected abstract void Walk();

    /// <param name="name">package.item, and .state where there are several.</param>
    protected void Shot(string name, double settle = SettlingSeconds)
    {
        Game.Wait(settle);
        foreach (string finding in ScreenLint.Findings()) Log.Error($"{name}: {finding}");
        Save(name, Game.Draw());
    }

    protected void Save(string name, SKSurface picture)
    {
        if (folder != null) Png.Save(picture, Path.Combine(folder, name + ".png"));
    }

    /// <summary>Back to a bare city.</summary>
    protected void Home()
    {
        A_Main.StartScene();
        Game.Wait(SettlingSeconds);
    }
}
