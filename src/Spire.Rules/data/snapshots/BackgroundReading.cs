namespace Spire.Rules.Data.Snapshots;

/// <summary>A downloaded snapshot is read and checked on any thread, and what came of it is told on the game's.</summary>
static class BackgroundReading
{
    /// <summary>Whatever goes wrong is the refusal. The log is left to <see cref="Accept"/>, on the game's thread.</summary>
    public static (T? Read, Exception? Refusal) Run<T>(Func<T> read) where T : class
    {
        try
        {
            return (read(), null);
        }
        catch (Exception failure)
        {
            return (null, failure);
        }
    }

    /// <summary>On the game's thread: what was read, or null with the reason in the log after <paramref name="refused"/>.</summary>
    public static T? Accept<T>((T? Read, Exception? Refusal) reading, string refused) where T : class
    {
        switch (reading.Refusal)
        {
            case InvalidDataException or SaveTooLargeException: Log.Warning($"{refused}: {reading.Refusal.Message}"); break;
            case { } fault: Log.Error(fault); break;
        }
        return reading.Read;
    }
}
