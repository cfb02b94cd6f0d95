namespace Spire.Server.Wire;

/// <summary>Times as they travel: local wall-clock text with no zone.</summary>
sealed class WallClock(TimeProvider source)
{
    public string Now => source.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public string Today => source.GetLocalNow().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}
