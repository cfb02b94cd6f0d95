using System.Runtime.InteropServices;

namespace Spire.Ui.Drawing;

/// <summary>
/// Sprites are baked on every core at once, and the C library would give each of those threads a heap of its own that keeps what
/// was freed in it: some tens of megabytes for nothing. Two shared heaps are enough for a game that bakes in bursts.
/// </summary>
public static class NativeHeap
{
    const int MostArenasOption = -8, Arenas = 2;

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);

    /// <summary>Call first thing, before there are threads.</summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetOption(MostArenasOption, Arenas);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own counsel.
        }
    }
}
