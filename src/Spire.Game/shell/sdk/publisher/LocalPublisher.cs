/*
 * Keeps a single account as JSON in the data folder, and that file is the only log-in state. Login
 * shows a window; on yes it takes the account from the file or registers a new one, then calls
 * exactly one of its two callbacks.
 */
namespace Spire.Game.Shell.Sdk.Publisher;

/// <summary>Stands in for a publisher's platform with one local account. It has a file of its own, so it outlives a cleared save.</summary>
public sealed class LocalPublisher : IPublisherSdk
{
    public const string FileName = "account.json", LoginUrl = "ui://A_Main/Label_login";
    const int IdLength = 20, StorageFailed = 1;

    /// <summary>
    /// Reads the file again on each call; a missing file, a null result or an empty id means nobody
    /// is logged in.
    /// </summary>
    public PublisherUser? CurrentUser =>
        File.Exists(FilePath) && Json.ReadOrNull<PublisherUser>(File.ReadAllText(FilePath)) is { ObjectId.Length: > 0 } user ? user : null;

    static string FilePath => Path.Combine(App.DataDir, FileName);

    // A local account has no age, so its play time is never checked or counted.
    public void Init(PublisherConfig config, Action<int, string> playTimeChecked) { }

    public void EnterGame() { }

    public void Login(Action<PublisherUser> succeeded, Action<PublisherError> failed)
    {
        var window = Stage.ShowModal(Packages.Create(LoginUrl));
        window.Child("text_name").Text = User_Util.GetUserName();
        window.OnTap("Button_no", () =>
        {
            window.Dispose();
            failed(new(PublisherError.Cancelled, "你取消了登录"));
        });
        window.OnTap("Button_yes", () =>
        {
            window.Dispose();
            // Register runs only when no usable account was read, so an existing id is kept.
            if ((CurrentUser ?? Register()) is { } user) succeeded(user);
            else failed(new(StorageFailed, "账号无法保存，请检查存储空间"));
        });
    }

    public void OpenCommunity()
    {
        if (Settings.Current.CommunityUrl == "") SpireUtil.ShowMsgTips("还没有设置社区页面");
        else App.Device.OpenUrl(Settings.Current.CommunityUrl);
    }

    static PublisherUser? Register()
    {
        var user = new PublisherUser(SpireUtil.CreateRandomCode(IdLength), User_Util.GetUserName());
        try
        {
            // A file still here gave no usable account, so it is moved aside, over any earlier
            // damaged copy, before the new one is written.
            if (File.Exists(FilePath)) File.Move(FilePath, FilePath + ".damaged", overwrite: true);
            File.WriteAllText(FilePath, Json.Write(user));
            return user;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The account could not be saved: {failure.Message}");
            // Null makes Login report StorageFailed.
            return null;
        }
    }
}
