/*
 * Turns a TableSet into file texts: each row type gets its name from FileName and its body from
 * Write, whose shared Options drop default values and, through SkipEmptyTexts, empty strings.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Spire.Content.Tables;

/// <summary>The text of the data files: one row a line, without the members that are 0 or empty.</summary>
public static class TableJson
{
    static readonly JsonSerializerOptions Options = new(Json.Options)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { SkipEmptyTexts } },
    };

    /// <summary>File name to text, for every table.</summary>
    public static Dictionary<string, string> Files(TableSet tables) =>
        TableSet.RowTypes.ToDictionary(FileName, type => Write(tables.Rows(type)));

    /// <summary>
    /// Lowers the first letter alone: Battle_list_T becomes battle_list_T.json, while Wanderer_T
    /// keeps its capital.
    /// </summary>
    static string FileName(Type rowType) =>
        (rowType == typeof(Wanderer_T) ? rowType.Name : char.ToLowerInvariant(rowType.Name[0]) + rowType.Name[1..]) + ".json";

    /// <summary>
    /// Serialises by the row's runtime type, because plain ConfigRow would lose the members of the
    /// derived row.
    /// </summary>
    static string Write(IEnumerable<ConfigRow> rows) =>
        "{\"datas\":[\n" + string.Join(",\n", rows.Select(row => JsonSerializer.Serialize(row, row.GetType(), Options))) + "\n]}\n";

    static void SkipEmptyTexts(JsonTypeInfo type)
    {
        // A string's default is null, not "", so empty strings need a test of their own.
        foreach (var member in type.Properties.Where(member => member.PropertyType == typeof(string)))
            member.ShouldSerialize = (_, text) => text is not "";
    }
}
