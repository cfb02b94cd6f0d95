using System.Runtime.InteropServices;

namespace Spire.Game.Shell.Net;

/// <summary>The real file system under the key file.</summary>
public sealed class KeyDisk : IKeyDisk
{
    const int ReadOnly = 0, NotThisFileSystem = 22;

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    static extern int Open(byte[] path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    static extern int Close(int descriptor);

    public byte[]? Read(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    public void Write(string path, byte[] bytes)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var file = new FileStream(path, options);
        file.Write(bytes);
    }

    public void Flush(string path)
    {
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Write);
        RandomAccess.FlushToDisk(file);
    }

    public void Replace(string from, string to) => File.Move(from, to, overwrite: true);

    public bool MoveToNew(string from, string to)
    {
        try
        {
            File.Move(from, to, overwrite: false);
            return true;
        }
        catch (IOException) when (File.Exists(to) || Directory.Exists(to))
        {
            return false;
        }
    }

    // .NET opens no folder as a file, so the C library does it. Windows keeps a rename in its journal, and has no such call.
    public void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        try
        {
            SyncFolder(folder);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without these calls flushes no folder.
        }
    }

    static void SyncFolder(string folder)
    {
        int descriptor = Open([.. System.Text.Encoding.UTF8.GetBytes(folder), 0], ReadOnly);
        if (descriptor < 0) throw new IOException($"The folder of the key file could not be opened to flush it (error {Marshal.GetLastPInvokeError()}).");
        try
        {
            // Some file systems flush no folder, and say so.
            if (Sync(descriptor) != 0 && Marshal.GetLastPInvokeError() is var error and not NotThisFileSystem)
                throw new IOException($"The folder of the key file could not be flushed (error {error}).");
        }
        finally
        {
            Close(descriptor);
        }
    }
}
