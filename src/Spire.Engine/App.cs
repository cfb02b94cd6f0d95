namespace Spire.Engine;

/// <summary>Which build the game behaves as. The desktop build has game-master mode on and plays no videos.</summary>
public enum PlatformKind { Handset, Desktop }

/// <summary>What the host tells the game about the world it runs in.</summary>
public static class App
{
    public static PlatformKind Platform { get; set; }

    public static bool IsDesktop => Platform == PlatformKind.Desktop;

    /// <summary>Where the save, the preferences and the log are kept.</summary>
    public static string DataDir { get; set; } = "";

    /// <summary>The folder of the running program; the desktop build reads its tables from "Data" in it.</summary>
    public static string ProgramDir { get; set; } = AppContext.BaseDirectory;

    public static IAudio Audio { get; set; } = new Silence();

    public static IDevice Device { get; set; } = new HeadlessDevice();

    public static bool QuitRequested { get; set; }

    public static void Quit() => QuitRequested = true;
}
