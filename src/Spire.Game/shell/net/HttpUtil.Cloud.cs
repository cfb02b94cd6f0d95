namespace Spire.Game.Shell.Net;

// The cloud save's three transfers. Each calls back exactly once, whatever the server does.
public static partial class HttpUtil
{
    /// <summary>Refreshes <see cref="DocPojo.inst"/>. When that fails, the last record stays.</summary>
    public static void CatDoc(string objectId, Action done) => AddRequest("/cat_doc", new WebForm().AddField("objectId", objectId), reply =>
    {
        DocPojo.inst = reply.Accepted<DocPojo>() ?? DocPojo.inst;
        done();
    }, failed: done);

    /// <param name="done">Told whether the server accepted the save.</param>
    public static void Update_上传云存档(string objectId, Action<bool> done)
    {
        byte[] snapshot = Snapshot.GetJsonByte();
        var form = PlayerForm("code").AddField("objectId", objectId).AddFile("file", snapshot, objectId + ".json");
        AddRequest("/uploadJson", form, reply => done(reply.code == AjaxResult.Success), failed: () => done(false));
        Log.Info("上传云存档=" + snapshot.Length);
    }

    /// <param name="done">Gets the snapshot, or null when there is none to be had.</param>
    public static void Download_下载云存档(string objectId, Action<byte[]?> done)
    {
        string query = $"?objectId={Uri.EscapeDataString(objectId)}&code={Uri.EscapeDataString(User_Util.GetUserCode())}";
        Http.Get(Settings.Current.CommandUrl + "/downloadJson" + query, reply =>
        {
            if (reply.Error != null) Log.Info("Download Error:" + reply.Error);
            done(reply is { Error: null, Body.Length: > 0 } ? reply.Body : null);
        });
    }
}
