using System.Diagnostics.CodeAnalysis;

namespace Spire.Rules.Data.Snapshots;

/// <summary>
/// Takes a downloaded snapshot apart. Whatever is wrong with it ends in an <see cref="InvalidDataException"/>, or in a
/// <see cref="SaveTooLargeException"/> when it holds more than a save can.
/// </summary>
static class SnapshotReader
{
    /// <summary>The JSON text of each table's rows, by the name of its manager.</summary>
    public static Dictionary<string, string?> ReadMembers(byte[] gzip, int most = ZipUtil.MaxUnzippedBytes)
    {
        byte[] text = ZipUtil.UnZipWithin(gzip, most) ?? throw new SaveTooLargeException(null, $"The data is over {most} bytes.");
        return Json.ReadOrNull<Dictionary<string, string?>>(text) ?? throw new InvalidDataException("The document is not the JSON it should be.");
    }

    /// <summary>A member that names no column is ignored; a column without a member keeps the record's default.</summary>
    public static List<T> ReadRows<T>(string jsonArray) where T : Entity
    {
        string table = typeof(T).Name;
        var rows = Parse<List<T>>(jsonArray, $"Table {table}");
        Require(rows.TrueForAll(row => row != null), $"Table {table} has a null row.");
        Require(rows.TrueForAll(IsReadable), $"Table {table} has a row with an unreadable column.");
        return rows;
    }

    public static void Require([DoesNotReturnIf(false)] bool condition, string complaint)
    {
        if (!condition) throw new InvalidDataException(complaint);
    }

    /// <summary>A bound of a table, which a played save can reach too: its player can thin the table out.</summary>
    public static void RequireWithin([DoesNotReturnIf(false)] bool condition, Type rows, string complaint)
    {
        if (!condition) throw new SaveTooLargeException(rows, complaint);
    }

    // These columns pass as text or numbers, and would fail only later, wherever the game came to use them.
    static bool IsReadable(Entity row) => row switch
    {
        Money money => float.IsFinite(money.gold_product),
        Rune rune => float.IsFinite(rune.x) && float.IsFinite(rune.y),
        Goods goods => IsBlankOr<List<int>>(goods.equ_attr) && IsBlankOr<List<int>>(goods.equ_suit_json),
        Build build => IsBlankOr<Dictionary<int, int>>(build.skills),
        DailyTask day => new[] { day.value, day.receive, day.activity_receive }.All(IsBlankOr<Dictionary<int, int>>),
        Activity activity => IsBlankOr<List<int>>(activity.receive_json),
        _ => true,
    };

    static bool IsBlankOr<T>(string? json) where T : class => string.IsNullOrWhiteSpace(json) || Json.ReadOrNull<T>(json) != null;

    // The reader's own message may quote the text, and rows hold the user code.
    static T Parse<T>(string json, string subject) where T : class =>
        Json.ReadOrNull<T>(json) ?? throw new InvalidDataException($"{subject} is not the JSON it should be.");
}
