using System.Text.Json;
using System.Text.Json.Serialization;

namespace Spire.Game.Shell.Net;

/// <summary>One reply of the game server.</summary>
public sealed class AjaxResult
{
    public const int Success = 0, Fatal = 800;

    /// <summary>With a status of 503: the server cannot serve anything, such as when its database is damaged.</summary>
    public const int Unavailable = 2;

    /// <summary>With a status of 403: the user code is claimed by another key than the one the request carried, or none.</summary>
    public const int NotYours = 3;

    public int code;
    public string? msg;
    public JsonElement? data;

    /// <summary>Set by a server that hands a list out in pages, while more of it waits.</summary>
    public bool more;

    /// <summary>The request's command.</summary>
    [JsonIgnore] public string cmd = "";

    /// <summary>The whole body, for the time service, which answers in a shape of its own.</summary>
    [JsonIgnore] public string text = "";

    /// <summary>The data of a successful reply; null for any other.</summary>
    public T? Accepted<T>() where T : class => code == Success ? Data<T>() : null;

    /// <summary>The data, whatever the code. Null when there is none, or when it has another shape, which is logged.</summary>
    public T? Data<T>() where T : class
    {
        if (data is not { } given) return null;
        var value = Json.ReadOrNull<T>(given.GetRawText());
        if (value == null) Log.Error($"Unreadable data in the reply to {cmd}");
        return value;
    }
}
