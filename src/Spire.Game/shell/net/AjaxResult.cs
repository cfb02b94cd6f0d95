using System.Text.Json;
using System.Text.Json.Serialization;

namespace Spire.Game.Shell.Net;

/// <summary>One reply of the game server.</summary>
public sealed class AjaxResult
{
    public const int Success = 0, Fatal = 800;

    public int code;
    public string? msg;
    public JsonElement? data;

    /// <summary>The request's command.</summary>
    [JsonIgnore] public string cmd = "";

    /// <summary>The whole body, for the time service, which answers in a shape of its own.</summary>
    [JsonIgnore] public string text = "";
}
