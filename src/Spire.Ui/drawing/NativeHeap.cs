using System.Runtime.InteropServices;

namespace Spire.Ui.Drawing;

/// <summary>
/// Tells the C library how to hold the pixels of baked sprites. Left to itself, it gives each thread that bakes a heap of its
/// own, and after the first large picture is freed it keeps every picture up to that size in heaps that never shrink: together
/// some tens of megabytes for nothing.
/// </summary>
public static class NativeHeap
{
    const int MostArenasOption = -8, Arenas = 2;
    const int MappedFromOption = -3, MappedFrom = 128 << 10;

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);

    /// <summary>Call first thing, before there are threads.</summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetOption(MostArenasOption, Arenas);
            SetOption(MappedFromOption, MappedFrom);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own counsel.
        }
    }
}
