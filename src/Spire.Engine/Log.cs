namespace Spire.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The diagnostics log. The host decides where lines go by listening to <see cref="Written"/>.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    public static void Error(Exception failure) => Error(failure.ToString());

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        if (callback != null) Guard(static run => run(), callback);
    }

    /// <summary>The same without a closure, for code that runs every frame.</summary>
    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception failure)
        {
            Error(failure);
        }
    }

    // Whatever a listener meets, such as a full disk or no file handle left, the line is lost and the game goes on.
    static void Write(LogLevel level, string line)
    {
        if (Written == null) return;
        foreach (var listener in Written.GetInvocationList())
        {
            try
            {
                ((Action<LogLevel, string>)listener)(level, line);
            }
            catch (Exception)
            {
                // There is nowhere left to report it.
            }
        }
    }
}
