using System.Text.Json;

namespace Spire.Rules.Config;

/// <summary>Reads a table's file: a JSON object whose member "datas" is the array of rows.</summary>
static class TableFile
{
    static readonly JsonSerializerOptions Options = new(Json.Options) { RespectNullableAnnotations = true };

    sealed record Document<TRow>(TRow[]? datas);

    public static TRow[] Read<TRow>(string file) where TRow : ConfigRow
    {
        try
        {
            var rows = JsonSerializer.Deserialize<Document<TRow>>(ReadText(file), Options)?.datas;
            return rows != null && rows.All(row => row != null) ? rows : throw new JsonException("\"datas\" is not a list of rows.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            string reason = failure is FileNotFoundException or DirectoryNotFoundException ? "文件不存在" : failure.Message;
            throw new ConfigException($"无法读取配置表 {file}：{reason}", failure);
        }
    }

    // The desktop build keeps its tables beside the program, where a designer can edit them.
    static string ReadText(string file) => App.IsDesktop ? File.ReadAllText(Path.Combine(App.ProgramDir, file)) : Resources.ReadText(file);
}
