using System.Text.Json;

namespace Spire.Game.Shell.Net;

/// <summary>The game server's client. Requests queue, one starts each frame, and nothing is ever sent twice. Each command carries
/// the player's key (<see cref="PlayerKey"/>).</summary>
public static partial class HttpUtil
{
    sealed record HttpForm(string cmd, WebForm? form, Action<AjaxResult>? callback, Action<HttpReply>? failed);

    sealed record TimeReply(string? sysTime2);

    static readonly Queue<HttpForm> _request_list = [];

    /// <summary>The callback runs for every readable reply except a fatal one; otherwise <paramref name="failed"/> does.</summary>
    public static void AddRequest(string cmd, WebForm? form, Action<AjaxResult>? callback, Action<HttpReply>? failed = null) =>
        _request_list.Enqueue(new(cmd, form, callback, failed));

    /// <summary>
    /// Asks the time service and sets the trusted clock, which lets the loading screen finish. A failure, or a time that the
    /// clock cannot hold, runs <paramref name="failed"/>.
    /// </summary>
    public static void WaitTime(Action failed) => AddRequest(Settings.Current.TimeUrl, null, reply =>
    {
        if (ServerDate.Read(Json.ReadOrNull<TimeReply>(reply.text)?.sysTime2) is not { } now || !SpireUtil.CanHold(now))
        {
            Log.Error("The time service's answer holds no date that the clock can hold.");
            failed();
            return;
        }
        SpireUtil.SetTime(SpireUtil.GetTime(now));
        Loading.wait_time = 1;
    }, _ => failed());

    internal static void Reset()
    {
        _request_list.Clear();
        (round, DocPojo.inst) = (0, new());
        ForgetRefusals();
        PlayerKey.Reset();
    }

    internal static void Update()
    {
        if (!_request_list.TryDequeue(out var request)) return;
        // The time service acts for nobody, and may be another's, so it never sees the key.
        bool forPlayer = request.cmd != Settings.Current.TimeUrl;
        string url = forPlayer ? Settings.Current.CommandUrl + request.cmd : request.cmd;
        Log.Info("网络请求url=" + url);
        Http.Post(url, request.form, reply =>
        {
            if (Check(request, url, reply) is { } result) request.callback?.Invoke(result);
            else request.failed?.Invoke(reply);
        }, forPlayer ? PlayerKey.Headers() : null);
    }

    static AjaxResult? Check(HttpForm request, string url, HttpReply reply)
    {
        if (reply.Error != null)
        {
            Log.Error($"{reply.Error} {url}");
            NoteRefusal(reply);
            if (request.cmd.Contains("login") || request.cmd.Contains("reg")) Loading_1_problem.ShowObject("网络错误", request.cmd);
        }
        else if (!string.IsNullOrWhiteSpace(reply.Text) && Read(reply.Text, url) is { } result)
        {
            (result.cmd, result.text) = (request.cmd, reply.Text);
            if (result.code != AjaxResult.Fatal) return result;
            Loading_1_problem.ShowObject(result.msg ?? "", request.cmd);
        }
        return null;
    }

    static AjaxResult? Read(string body, string url)
    {
        try
        {
            return Json.Read<AjaxResult>(body);
        }
        catch (JsonException failure)
        {
            Log.Error($"Unreadable reply: {failure.Message} {url}");
            return null;
        }
    }
}
