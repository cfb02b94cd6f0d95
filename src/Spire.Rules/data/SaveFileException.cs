namespace Spire.Rules.Data;

/// <summary>The save file cannot be used. The message is meant for the player: it names the file and the reason.</summary>
public sealed class SaveFileException(string path, SQLiteException cause) : Exception($"存档 {path} {Reason(cause)}", cause)
{
    /// <summary>What went wrong, in the player's words.</summary>
    internal static string Reason(SQLiteException failure) => failure.Result switch
    {
        SQLite3.Result.Busy or SQLite3.Result.Locked => "正被其他程序使用，请先关闭另一个游戏窗口",
        SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile => "已损坏",
        SQLite3.Result.ReadOnly or SQLite3.Result.CannotOpen or SQLite3.Result.Perm => "无法写入，请检查文件权限",
        SQLite3.Result.Full => "无法写入，磁盘空间不足",
        _ => $"读写失败（{failure.Message}）",
    };
}
