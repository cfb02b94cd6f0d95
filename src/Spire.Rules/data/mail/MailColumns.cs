using System.Text.Json;

namespace Spire.Rules.Data.Mail;

/// <summary>The two lists of a mail as JSON: goods as [{"key":1,"num":2}], lost units as [{"key":1,"value":2}].</summary>
/// <remarks>A defence report's lists were written by another player, so reading skips whatever is unreadable or unknown.</remarks>
public static class MailColumns
{
    /// <summary>Null for no list, and an empty text for an empty one.</summary>
    public static string? WriteDrops(IEnumerable<DropGoods>? goods) => Write(goods?.Select(entry => new { entry.key, entry.num }));

    /// <inheritdoc cref="WriteDrops"/>
    public static string? WriteDies(IEnumerable<KeyValue>? units) => Write(units);

    public static List<DropGoods> ReadDrops(string? json) => Read(json, "num")
        .Where(entry => Goods_T_Array.GetByKey(entry.key) != null)
        .Select(entry => new DropGoods(entry.key, entry.value))
        .ToList();

    public static List<KeyValue> ReadDies(string? json) =>
        [.. Read(json, "value").Where(entry => Troops_T_Array.GetByKey(entry.key) != null)];

    static string? Write<T>(IEnumerable<T>? entries) => entries?.ToList() switch
    {
        null => null,
        [] => "",
        var list => Json.Write(list),
    };

    static IEnumerable<KeyValue> Read(string? json, string countName)
    {
        foreach (var entry in Json.ReadOrNull<List<JsonElement>>(json ?? "") ?? [])
        {
            if (Number(entry, "key") is { } key && Number(entry, countName) is int count and > 0) yield return new(key, count);
        }
    }

    static int? Number(JsonElement entry, string name) =>
        entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty(name, out var member)
        && member.ValueKind == JsonValueKind.Number && member.TryGetInt32(out int number) ? number : null;
}
