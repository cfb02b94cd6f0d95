namespace Spire.Game.Shell.Net;

/// <summary>The server's record of the player's cloud save, from which the cooldowns count.</summary>
public sealed class DocPojo
{
    public string? upTime, downTime;

    public static DocPojo inst { get; set; } = new();

    /// <summary>Seconds until the next upload is allowed; 0 or less when it is.</summary>
    public int UploadWait() => Wait(upTime, GameConstant.CloudUploadCooldown);

    public int DownloadWait() => Wait(downTime, GameConstant.CloudDownloadCooldown);

    static int Wait(string? last, int cooldown) =>
        ServerDate.Read(last) is { } date ? Z_game_T_Util.GetInt(cooldown) + SpireUtil.GetTime(date) - SpireUtil.GetTime() : 0;
}
