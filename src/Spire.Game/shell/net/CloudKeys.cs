using System.Text.Json;

namespace Spire.Game.Shell.Net;

/// <summary>The secrets that prove this game owns its user code (<see cref="PlayerKey"/>) and its cloud saves, one for each code
/// or account. They live in a file of their own that only its owner may read, never in the save, whose snapshot other players
/// download; and they are never logged or shown.</summary>
public static class CloudKeys
{
    public const string FileName = "cloud-keys.json";

    static string FilePath => Path.Combine(App.DataDir, FileName);

    public static string? Of(string account) => Read().GetValueOrDefault(account);

    /// <summary>False when the file could not be written; the error is logged without the secret.</summary>
    public static bool Keep(string account, string secret)
    {
        var keys = Read();
        keys[account] = secret;
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using (var file = new FileStream(FilePath + ".new", options)) file.Write(System.Text.Encoding.UTF8.GetBytes(Json.Write(keys)));
            File.Move(FilePath + ".new", FilePath, overwrite: true);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"A key could not be kept in {FileName}: {failure.Message}");
            return false;
        }
    }

    static Dictionary<string, string> Read()
    {
        if (!File.Exists(FilePath)) return [];
        try
        {
            return Json.Read<Dictionary<string, string>>(File.ReadAllText(FilePath));
        }
        catch (JsonException)
        {
            // Set aside, not overwritten: the other accounts' keys may still be read out of it by hand.
            File.Move(FilePath, FilePath + ".damaged", overwrite: true);
            Log.Warning($"{FileName} could not be read and was kept as .damaged.");
            return [];
        }
    }
}
