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

    /// <summary>
    /// Uploads the save with the account's secret on this server, and keeps the secret that an older server hands out for an
    /// account that has none. A save that a restore would refuse is not sent, and the outcome says why: the player learns it now,
    /// and not on a new machine at the download.
    /// </summary>
    public static void Update_上传云存档(string objectId, Action<CloudOutcome> done)
    {
        var tables = Snapshot.Tables();
        // Off the game's thread: the largest save allowed takes a frame to pack and several to check.
        Background.Run(() => PackAndCheck(tables), packed =>
        {
            if (SnapshotRestore.RefusalOf(packed.Reading) is { } refusal) done(Refused(refusal));
            else SendSave(objectId, packed.Snapshot, done);
        });
    }

    static (byte[] Snapshot, (SnapshotRestore?, Exception?) Reading) PackAndCheck(List<(string, string)> tables)
    {
        byte[] snapshot = Snapshot.Pack(tables);
        return (snapshot, SnapshotRestore.Check(snapshot));
    }

    static void SendSave(string objectId, byte[] snapshot, Action<CloudOutcome> done)
    {
        var form = PlayerForm("code").AddField("objectId", objectId);
        if (SecretToUpload(objectId) is { } secret) form.AddField("secret", secret);
        form.AddFile("file", snapshot, objectId + ".json");
        AddRequest("/uploadJson", form, reply => done(Uploaded(objectId, reply)),
            failed: reply => done(Outcome(objectId, reply, CloudOutcome.Failed)));
        Log.Info("上传云存档=" + snapshot.Length);
    }

    // What the player can thin out: the table past its bound, or, when the whole save is too large, what fills it most.
    static CloudOutcome Refused(Exception refusal) => refusal switch
    {
        SaveTooLargeException { Rows: null } => CloudOutcome.TooLarge,
        SaveTooLargeException { Rows: var rows } when rows == typeof(Goods) => CloudOutcome.TooMuchEquipment,
        SaveTooLargeException { Rows: var rows } when rows == typeof(Mail_1) => CloudOutcome.TooMuchMail,
        SaveTooLargeException => CloudOutcome.TableFull,
        _ => CloudOutcome.Unrestorable,
    };

    /// <param name="done">Gets the save, read and checked in the background, or null with the reason there is none to be had.</param>
    public static void Download_下载云存档(string objectId, Action<CloudOutcome, SnapshotRestore?> done)
    {
        string query = $"?objectId={Uri.EscapeDataString(objectId)}&code={Uri.EscapeDataString(User_Util.GetUserCode())}";
        var headers = PlayerKey.Headers();
        if ((CloudKeys.Of(objectId) ?? PlayerKey.Current()) is { } secret) headers["Authorization"] = "Bearer " + secret;
        Http.Get(Settings.Current.CommandUrl + "/downloadJson" + query, ReadSave, arrived =>
        {
            var (reply, reading) = arrived;
            NoteRefusal(reply);
            if (reply.Error != null) Log.Info("Download Error:" + reply.Error);
            if (reply is { Error: null, Body.Length: > 0 }) done(CloudOutcome.Done, SnapshotRestore.Accept(reading));
            else done(Outcome(objectId, reply, CloudOutcome.NoSave), null);
        }, headers);
    }

    // Off the game's thread: the largest save allowed takes several frames to unpack and check.
    static (HttpReply Reply, (SnapshotRestore?, Exception?) Reading) ReadSave(HttpReply reply) =>
        (reply, reply is { Error: null, Body.Length: > 0 } ? SnapshotRestore.Check(reply.Body) : default);

    /// <summary>
    /// The secret that an older server handed out for the account, else the player's key for this server, which is written under
    /// the account before it is first sent: the server keeps the hash of the first secret it is sent, so a lost reply costs
    /// nothing, and the account keeps its secret even if the user code changes. Null only when it could not be written.
    /// </summary>
    static string? SecretToUpload(string account)
    {
        if (CloudKeys.Of(account) is { } kept) return kept;
        if (PlayerKey.Current() is not { } key) return null;
        return account == User_Util.GetUserCode() || CloudKeys.Keep(account, key) ? key : null;
    }

    // On the desktop build the account is the code, so the code's claim and the save's secret are the same key, and one message
    // says so; elsewhere the save may be this machine's while the code is not.
    static CloudOutcome Outcome(string account, HttpReply reply, CloudOutcome otherwise) => reply switch
    {
        { TimedOut: true } => CloudOutcome.TimedOut,
        { Status: StatusForbidden } when account != User_Util.GetUserCode() && IsNotYours(reply) => CloudOutcome.CodeHeldElsewhere,
        { Status: StatusForbidden } => CloudOutcome.NotOwner,
        _ => otherwise,
    };

    static bool IsNotYours(HttpReply reply) => Json.ReadOrNull<AjaxResult>(reply.Text)?.code == AjaxResult.NotYours;

    // A server that hands out no secret has kept the hash of the one sent, or keeps saves without owners. One handed out is kept
    // only where the game holds none for the account on this server: no reply replaces a secret, so no server can take from the
    // player what another one holds.
    static CloudOutcome Uploaded(string objectId, AjaxResult reply)
    {
        if (reply.code != AjaxResult.Success) return CloudOutcome.Failed;
        if (reply.data is not { ValueKind: JsonValueKind.Object } data || !data.TryGetProperty("secret", out var secret)
            || secret.ValueKind != JsonValueKind.String) return CloudOutcome.Done;
        if (CloudKeys.Of(objectId) != null)
        {
            Log.Warning("The server handed out a secret for an account whose secret the game holds; it was not kept.");
            return CloudOutcome.Done;
        }
        string given = secret.GetString()!;
        if (given.Length is 0 or > LongestSecret || !given.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_'))
        {
            Log.Error("The server handed out a secret that is no secret.");
            return CloudOutcome.Failed;
        }
        return CloudKeys.Keep(objectId, given) ? CloudOutcome.Done : CloudOutcome.Failed;
    }
}
