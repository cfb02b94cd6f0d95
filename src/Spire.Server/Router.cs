/*
 * Answers every HTTP request that Kestrel passes on. The constructor builds the command groups
 * around one clock and one set of claims, and maps each path to a Command. For a request, Answer
 * finds the command, bounds the body, takes a place in each of the command's gates, reads the
 * request and runs the command; ProcessRequestAsync then writes the Reply. Exceptions from reading
 * or running become error replies, and the places are given back in every case.
 */
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http.Features;

namespace Spire.Server;

/// <summary>Hands each request to its command and turns what goes wrong into an error reply.</summary>
sealed class Router : IHttpApplication<HttpContext>
{
    public const string TimePath = "/time";
    const string CommandPath = "/game/gameuser/open";

    readonly Dictionary<string, Command> routes;
    readonly Action<Exception>? onFailure;
    /// <summary>
    /// 0 until damage has been reported once, then 1. It is an int for Interlocked.Exchange, as
    /// requests run side by side.
    /// </summary>
    int toldDamage;

    public Router(ServerStore store, ServerOptions options)
    {
        var clock = new WallClock(options.Clock);
        var rivals = new RivalCities(options.RivalsDir);
        var claims = new Claims(store, rivals, clock);
        var players = new PlayerCommands(claims, clock);
        var pvp = new PvpCommands(claims, rivals, clock);
        var cloud = new CloudCommands(claims, clock);
        var grants = new GrantCommands(claims, clock);
        // Made once and shared by all the commands, so the bounds hold for their sum: 64 requests
        // in all and 16 from one address, whichever paths they use.
        var requests = new Gate(ServerLimits.MostRequests, ServerLimits.MostRequestsFromAnAddress);
        var transfers = new Gate(ServerLimits.MostUploads, ServerLimits.MostUploadsFromAnAddress);
        Command Form(Func<Request, Reply> answer) => Command.Form(answer, requests);
        // A transfer is given both gates, so it must find room among the requests as well as among
        // the few transfers.
        Command Transfer(Func<Request, Reply> answer) => Command.Transfer(answer, requests, transfers);
        onFailure = options.OnFailure;
        // Paths are matched whole and by case: "/time/" or "/Time" finds nothing and gets the
        // not-found reply.
        routes = new()
        {
            [TimePath] = Form(_ => Reply.Json(new { sysTime2 = clock.Now })),
            [CommandPath + "/postUser_2"] = Form(players.PostSummary),
            [CommandPath + "/uploadPvP"] = Transfer(players.UploadCity),
            [CommandPath + "/uploadDB"] = Transfer(players.UploadDatabase),
            [CommandPath + "/pvpList"] = Form(pvp.ListOpponents),
            [CommandPath + "/downloadPvp"] = Transfer(pvp.DownloadCity),
            [CommandPath + "/putPvp"] = Form(pvp.PutReport),
            [CommandPath + "/getPvp"] = Form(pvp.TakeReports),
            [CommandPath + "/cat_doc"] = Form(cloud.Describe),
            [CommandPath + "/uploadJson"] = Transfer(cloud.Upload),
            [CommandPath + "/downloadJson"] = Transfer(cloud.Download),
            [CommandPath + "/mail_2"] = Form(grants.TakeGifts),
            [CommandPath + "/cat_ad"] = Form(grants.DescribePass),
            [CommandPath + "/put_ad"] = Form(grants.UsePass),
        };
    }

    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features) { FormOptions = Request.FormLimits };

    public async Task ProcessRequestAsync(HttpContext context) => await (await Answer(context)).WriteTo(context.Response);

    public void DisposeContext(HttpContext context, Exception? exception) { }

    async Task<Reply> Answer(HttpContext context)
    {
        var http = context.Request;
        if (!routes.TryGetValue(http.Path.Value ?? "", out var command)) return Reply.NotFound("There is no such command.");
        // Set first, so that the server drains no more of a body refused unread than the command would have taken.
        if (context.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } bound) bound.MaxRequestBodySize = command.LargestBody;
        // ContentLength is null for a chunked body, which makes this comparison false; such a body
        // is held only by the bound set above.
        if (http.ContentLength > command.LargestBody) return Reply.TooLarge(command.LargestBody);

        string peer = Peer.Of(context.Connection.RemoteIpAddress);
        // ToList makes each gate be entered exactly once, here. Left lazy, the check and the
        // finally below would each enter the gates again, and the places released would not be
        // those taken.
        var places = command.Gates.Select(gate => gate.Enter(peer)).ToList();
        try
        {
            // A null place means a full gate, and the body is then left unread. If the first gate
            // gave a place and the second did not, the reply is Busy and the finally still returns
            // the first.
            return places.Contains(null) ? Reply.Busy() : command.Answer(await Request.Read(http, peer));
        }
        catch (BadHttpRequestException refusal)
        {
            // The exception carries its own status, such as 413 for a body that outgrows its bound
            // while being read.
            return Reply.Error(refusal.StatusCode, refusal.Message);
        }
        catch (StoreDamagedException damage)
        {
            // Exchange returns the old value, so just one request sees 0 and reports, even if
            // several fail together. The others still get the Damaged reply.
            if (Interlocked.Exchange(ref toldDamage, 1) == 0) onFailure?.Invoke(damage);
            return Reply.Damaged();
        }
        catch (Exception failure)
        {
            // A peer that hung up midway also ends up here, and that is not reported as a failure
            // of the server.
            if (!context.RequestAborted.IsCancellationRequested) onFailure?.Invoke(failure);
            return Reply.Error(StatusCodes.Status500InternalServerError, "The server failed.");
        }
        finally
        {
            places.ForEach(place => place?.Dispose());
        }
    }
}
