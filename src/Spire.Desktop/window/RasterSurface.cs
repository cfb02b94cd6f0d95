/*
 * Lets Skia draw into the pixel buffer that SDL keeps for the window: Begin returns a canvas over
 * it, or null if there is none, and Present shows the result.
 */
namespace Spire.Desktop.Window;

/// <summary>Draws on the processor, straight into the window's own pixels.</summary>
sealed unsafe class RasterSurface(SDL_Window* window) : ISurface
{
    SKSurface? surface;
    (int Width, int Height, nint Pixels) shape;

    public SDL_Window* Window { get; } = window;

    public SKCanvas? Begin()
    {
        var target = SDL_GetWindowSurface(Window);
        if (target == null) return null;
        // SDL may replace the buffer, as after a resize, and a surface kept over the old one would
        // draw into freed memory.
        if (shape != (target->w, target->h, target->pixels))
        {
            shape = (target->w, target->h, target->pixels);
            surface?.Dispose();
            var info = new SKImageInfo(target->w, target->h, ColourOf(target->format), SKAlphaType.Premul);
            surface = SKSurface.Create(info, target->pixels, target->pitch);
        }
        return surface?.Canvas;
    }

    public void Present() => SDL_UpdateWindowSurface(Window);

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroyWindow(Window);
    }

    /// <summary>
    /// SDL names these packed formats from the high bits down, so on a little-endian machine
    /// XBGR8888 lies in memory as R, G, B, X, hence Rgba8888.
    /// </summary>
    static SKColorType ColourOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => SKColorType.Bgra8888,
    };
}
