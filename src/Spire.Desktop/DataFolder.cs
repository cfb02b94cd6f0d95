namespace Spire.Desktop;

/// <summary>Holds the data folder for this run and writes the log into it. Two games on one save would overwrite each other.</summary>
sealed class DataFolder : IDisposable
{
    const long LargestLog = 16 << 20;

    readonly FileStream claim;
    readonly StreamWriter log;
    readonly Lock turn = new();

    public DataFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            claim = Claim(path);
            string logFile = Path.Combine(path, "spire.log");
            if (File.Exists(logFile)) File.Move(logFile, Path.Combine(path, "spire.previous.log"), overwrite: true);
            log = new StreamWriter(logFile) { AutoFlush = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot write to {path}; choose another folder with --data-dir. ({failure.Message})");
        }
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        log.Dispose();
        claim.Dispose();
    }

    static FileStream Claim(string path)
    {
        string file = Path.Combine(path, "spire.lock");
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new StartupException($"Another Spire is using {path}; close it, or give this one its own --data-dir.");
        }
    }

    void Write(LogLevel level, string line)
    {
        lock (turn)
        {
            try
            {
                if (level == LogLevel.Error) Console.Error.WriteLine(line);
                // A fault that repeats every frame must not fill the disk that the save is on.
                if (log.BaseStream.Position < LargestLog) log.WriteLine($"{GameTime.DeviceNow:HH:mm:ss} {level} {line}");
            }
            catch (Exception failure) when (failure is IOException or ObjectDisposedException or UnauthorizedAccessException)
            {
                // There is nowhere left to report it, and the game can do without its log.
            }
        }
    }
}
