using System.Runtime.InteropServices;

namespace Spire.Ui.Drawing;

/// <summary>
/// Tells the C library how to keep the pixels of sprites, which are baked in bursts on every core. Left to itself it gives each of
/// those threads a heap of its own, and keeps all that a burst freed: at a large window, a hundred megabytes for nothing.
/// </summary>
public static class NativeHeap
{
    const int MostArenasOption = -8, Arenas = 2, MappedFromOption = -3, MappedFrom = 2 << 20;

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint keep);

    /// <summary>Call first thing, before there are threads.</summary>
    public static void Configure()
    {
        Call(() => SetOption(MostArenasOption, Arenas));
        // A large sprite's pixels get pages of their own, which go back the moment it is forgotten; left to itself, the library
        // raises this bar to the largest block freed so far, and a window's backdrop then stays in its heap for good. The bar
        // stays above a band's own layers, which Skia makes and frees by the dozen in every bake: given fresh pages each time,
        // a backdrop took three times as long to bake.
        Call(() => SetOption(MappedFromOption, MappedFrom));
    }

    /// <summary>Hands what was freed back to the system, after a burst of baking or forgetting.</summary>
    public static void GiveBack() => Call(() => Trim(0));

    static void Call(Func<int> call)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            call();
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own counsel.
        }
    }
}
