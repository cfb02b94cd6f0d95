using System.Buffers.Text;
using System.Security.Cryptography;

namespace Spire.Game.Shell.Net;

/// <summary>
/// The key that makes the player's user code their own on a server: the first command that carries it claims the code, and
/// from then on the server refuses a command for that code without it. Each server has a key of its own, so that one that writes
/// down what it is sent cannot act for the player on another. The game makes it and keeps it in <see cref="CloudKeys"/> under the
/// user code, on the disk before the first request that sends it, so a lost reply costs nothing: the same key goes again. On the
/// desktop build the code is also the cloud account, so a secret that an older server handed out for it is the key. It travels in
/// a header alone, never in a URL, the log, the screen or the save.
/// </summary>
public static class PlayerKey
{
    public const string Header = "X-Spire-Key";

    const int RandomBytes = 32, ShortestKey = 32, LongestKey = 128;

    /// <summary>Set once this run has failed to write a new key, so that the log says so once.</summary>
    static bool unkept;

    /// <summary>
    /// The key of the player's code on the server that the game talks to, made and written first when there is none. Null when it
    /// could not be written, since a claim with a key that would be lost would shut the player out, and when the file holds a
    /// secret of another form under the code, which the server would refuse as a key but which still proves the cloud save.
    /// </summary>
    public static string? Current()
    {
        string code = User_Util.GetUserCode();
        if (CloudKeys.Of(code) is { } kept) return IsKey(kept) ? kept : null;
        if (unkept) return null;
        string made = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(RandomBytes));
        if (CloudKeys.Keep(code, made)) return made;
        unkept = true;
        Log.Warning("Commands go without the player's key for this run, so the user code stays unclaimed.");
        return null;
    }

    /// <summary>The header that carries the key; none without one.</summary>
    public static Dictionary<string, string> Headers() => Current() is { } key ? new() { [Header] = key } : [];

    // What the server takes as a key.
    static bool IsKey(string text) =>
        text.Length is >= ShortestKey and <= LongestKey && text.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    internal static void Reset() => unkept = false;
}
