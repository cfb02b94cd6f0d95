using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http.Features;

namespace Spire.Server;

/// <summary>Hands each request to its command and turns what goes wrong into an error reply.</summary>
sealed class Router : IHttpApplication<HttpContext>
{
    public const string TimePath = "/time";
    const string CommandPath = "/game/gameuser/open";

    readonly Dictionary<string, Func<Request, Reply>> routes;
    readonly Action<Exception>? onFailure;

    public Router(ServerStore store, ServerOptions options)
    {
        var clock = new WallClock(options.Clock);
        var players = new PlayerCommands(store, clock);
        var pvp = new PvpCommands(store, new RivalCities(options.RivalsDir), clock);
        var cloud = new CloudCommands(store, clock);
        var grants = new GrantCommands(store, clock);
        onFailure = options.OnFailure;
        routes = new()
        {
            [TimePath] = _ => Reply.Json(new { sysTime2 = clock.Now }),
            [CommandPath + "/postUser_2"] = players.PostSummary,
            [CommandPath + "/uploadPvP"] = players.UploadCity,
            [CommandPath + "/uploadDB"] = players.UploadDatabase,
            [CommandPath + "/pvpList"] = pvp.ListOpponents,
            [CommandPath + "/downloadPvp"] = pvp.DownloadCity,
            [CommandPath + "/putPvp"] = pvp.PutReport,
            [CommandPath + "/getPvp"] = pvp.TakeReports,
            [CommandPath + "/cat_doc"] = cloud.Describe,
            [CommandPath + "/uploadJson"] = cloud.Upload,
            [CommandPath + "/downloadJson"] = cloud.Download,
            [CommandPath + "/mail_2"] = grants.TakeGifts,
            [CommandPath + "/cat_ad"] = grants.DescribePass,
            [CommandPath + "/put_ad"] = grants.UsePass,
        };
    }

    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features) { FormOptions = Request.FormLimits };

    public async Task ProcessRequestAsync(HttpContext context) => await (await Answer(context.Request)).WriteTo(context.Response);

    public void DisposeContext(HttpContext context, Exception? exception) { }

    async Task<Reply> Answer(HttpRequest http)
    {
        if (!routes.TryGetValue(http.Path.Value ?? "", out var command)) return Reply.NotFound("There is no such command.");
        try
        {
            return command(await Request.Read(http));
        }
        catch (BadHttpRequestException refusal)
        {
            return Reply.Error(refusal.StatusCode, refusal.Message);
        }
        catch (Exception failure)
        {
            if (!http.HttpContext.RequestAborted.IsCancellationRequested) onFailure?.Invoke(failure);
            return Reply.Error(StatusCodes.Status500InternalServerError, "The server failed.");
        }
    }
}
