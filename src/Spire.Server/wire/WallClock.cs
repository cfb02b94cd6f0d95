namespace Spire.Server.Wire;

/// <summary>Times as they travel: local wall-clock text with no zone.</summary>
sealed class WallClock(TimeProvider source)
{
    const string Format = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The texts sort as their times do.</summary>
    public string Now => source.GetLocalNow().ToString(Format, CultureInfo.InvariantCulture);

    public string Ago(TimeSpan span) => (source.GetLocalNow() - span).ToString(Format, CultureInfo.InvariantCulture);

    public string Today => source.GetLocalNow().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}
