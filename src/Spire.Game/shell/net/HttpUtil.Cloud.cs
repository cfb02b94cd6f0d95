using System.Text.Json;

namespace Spire.Game.Shell.Net;

// The cloud save's three transfers. Each calls back exactly once, whatever the server does.
public static partial class HttpUtil
{
    const int LongestSecret = 256, StatusForbidden = 403;

    /// <summary>Refreshes <see cref="DocPojo.inst"/>. When that fails, the last record stays.</summary>
    public static void CatDoc(string objectId, Action done) => AddRequest("/cat_doc", new WebForm().AddField("objectId", objectId), reply =>
    {
        DocPojo.inst = reply.Accepted<DocPojo>() ?? DocPojo.inst;
        done();
    }, failed: _ => done());

    /// <summary>Uploads the save with the account's secret, and keeps the secret that a first upload is handed.</summary>
    public static void Update_上传云存档(string objectId, Action<CloudOutcome> done)
    {
        byte[] snapshot = Snapshot.GetJsonByte();
        var form = PlayerForm("code").AddField("objectId", objectId);
        if (CloudKeys.Of(objectId) is { } secret) form.AddField("secret", secret);
        form.AddFile("file", snapshot, objectId + ".json");
        AddRequest("/uploadJson", form, reply => done(Uploaded(objectId, reply)), failed: reply => done(Outcome(reply, CloudOutcome.Failed)));
        Log.Info("上传云存档=" + snapshot.Length);
    }

    /// <param name="done">Gets the save, read and checked in the background, or null with the reason there is none to be had.</param>
    public static void Download_下载云存档(string objectId, Action<CloudOutcome, SnapshotRestore?> done)
    {
        string query = $"?objectId={Uri.EscapeDataString(objectId)}&code={Uri.EscapeDataString(User_Util.GetUserCode())}";
        Http.Get(Settings.Current.CommandUrl + "/downloadJson" + query, ReadSave, arrived =>
        {
            var (reply, reading) = arrived;
            if (reply.Error != null) Log.Info("Download Error:" + reply.Error);
            if (reply is { Error: null, Body.Length: > 0 }) done(CloudOutcome.Done, SnapshotRestore.Accept(reading));
            else done(Outcome(reply, CloudOutcome.NoSave), null);
        }, bearer: CloudKeys.Of(objectId));
    }

    // Off the game's thread: the largest save allowed takes several frames to unpack and check.
    static (HttpReply Reply, (SnapshotRestore?, Exception?) Reading) ReadSave(HttpReply reply) =>
        (reply, reply is { Error: null, Body.Length: > 0 } ? SnapshotRestore.Check(reply.Body) : default);

    static CloudOutcome Outcome(HttpReply reply, CloudOutcome otherwise) => reply switch
    {
        { TimedOut: true } => CloudOutcome.TimedOut,
        { Status: StatusForbidden } => CloudOutcome.NotOwner,
        _ => otherwise,
    };

    // A server that hands out no secret keeps saves without owners, and the game goes on without one.
    static CloudOutcome Uploaded(string objectId, AjaxResult reply)
    {
        if (reply.code != AjaxResult.Success) return CloudOutcome.Failed;
        if (reply.data is not { ValueKind: JsonValueKind.Object } data || !data.TryGetProperty("secret", out var secret)
            || secret.ValueKind != JsonValueKind.String) return CloudOutcome.Done;
        string given = secret.GetString()!;
        if (given.Length is 0 or > LongestSecret || !given.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_'))
        {
            Log.Error("The server handed out a secret that is no secret.");
            return CloudOutcome.Failed;
        }
        return CloudKeys.Keep(objectId, given) ? CloudOutcome.Done : CloudOutcome.Failed;
    }
}
