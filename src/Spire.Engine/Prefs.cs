using System.Text.Json;

namespace Spire.Engine;

/// <summary>Key-value preferences, written through to one small JSON file.</summary>
public static class Prefs
{
    static Dictionary<string, string> values = [];
    static string? path;

    /// <summary>Starts over from a file, or in memory only. An unreadable file is set aside, not overwritten.</summary>
    public static void Open(string? file)
    {
        (path, values) = (file, []);
        if (!File.Exists(file)) return;
        try
        {
            values = Json.Read<Dictionary<string, string>>(File.ReadAllText(file));
        }
        catch (JsonException failure)
        {
            File.Move(file, file + ".damaged", overwrite: true);
            Log.Warning($"{file} could not be read and was kept as .damaged: {failure.Message}");
        }
    }

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), Formats.Culture, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), Formats.Culture, out float value) && float.IsFinite(value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(Formats.Culture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(Formats.Culture));

    public static void SetString(string key, string value)
    {
        if (values.GetValueOrDefault(key) == value) return;
        values[key] = value;
        Save();
    }

    public static void DeleteKey(string key)
    {
        if (values.Remove(key)) Save();
    }

    public static void DeleteAll()
    {
        values.Clear();
        Save();
    }

    // Written beside the file and moved over it, so that a crash leaves the old file or the new one.
    static void Save()
    {
        if (path == null) return;
        try
        {
            File.WriteAllText(path + ".new", Json.Write(values));
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {failure.Message}");
        }
    }
}
