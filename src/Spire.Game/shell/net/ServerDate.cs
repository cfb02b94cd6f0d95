namespace Spire.Game.Shell.Net;

/// <summary>Dates as the server writes them.</summary>
public static class ServerDate
{
    /// <summary>Null for anything else, such as the blank or "null" that stands for never.</summary>
    public static DateTime? Read(string? text) => DateTime.TryParse(text, Formats.Culture, out var date) ? date : null;
}
