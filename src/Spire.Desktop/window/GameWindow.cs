/*
 * Starts SDL video, picks an OpenGL or raster surface and offers the window's services to the
 * game. The window is created hidden and appears when Show is called. SDL counts mouse positions
 * and text areas in window units but the game draws in pixels, so ToPixels and StartTextInput
 * convert between them by the pixel density. Draw wraps each frame between the surface's Begin and
 * Present.
 */
using System.Drawing;
using System.Numerics;
using Spire.Ui.Pictures;

namespace Spire.Desktop.Window;

/// <summary>The game's window, and through it the clipboard, the input method and the browser.</summary>
sealed unsafe class GameWindow : IDevice, IDisposable
{
    const string Title = "尖塔守卫 Spire";
    const int DesignWidth = 1334, DesignHeight = 750, IconSize = 128;

    /// <summary>On a small screen the window leaves this much for the title bar and the desktop's panels.</summary>
    const float ShareOfScreen = 0.92f;

    readonly ISurface surface;

    /// <param name="renderer">"raster" or "gl" overrides the choice between them.</param>
    public GameWindow(string? renderer)
    {
        StartVideo();
        // "raster" skips OpenGL, "gl" accepts it even in software, and anything else takes it only
        // from a real GPU. When OpenGL fails, even with "gl", the raster surface is used.
        surface = (renderer == "raster" ? null : GlSurface.TryCreate(evenInSoftware: renderer == "gl")) ?? CreateRaster();
        SDL_SetWindowMinimumSize(surface.Window, DesignWidth / 2, DesignHeight / 2);
        Log.Info($"Window: {SDL_GetCurrentVideoDriver()}, {surface.GetType().Name}");
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public Size PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(surface.Window, &width, &height);
            return new Size(width, height);
        }
    }

    float Density => SDL_GetWindowPixelDensity(surface.Window);

    /// <summary>
    /// Both kinds of surface get their window here. Hidden, a window whose OpenGL attempt fails can
    /// be destroyed unseen. The result is null on failure, which callers must check.
    /// </summary>
    public static SDL_Window* CreateHidden(SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        float scale = StartingScale();
        return SDL_CreateWindow(Title, (int)(DesignWidth * scale), (int)(DesignHeight * scale), flags);
    }

    public void Show(Picture icon)
    {
        using var pixels = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        icon.Draw(canvas, frame: 0, new Vector2(IconSize));
        // The image borrows the bitmap's memory, so it must be destroyed before the bitmap is. On
        // a little-endian machine SDL's ARGB8888 and Skia's Bgra8888 are the same byte order.
        var image = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(),
            pixels.RowBytes);
        SDL_SetWindowIcon(surface.Window, image);
        SDL_DestroySurface(image);
        SDL_ShowWindow(surface.Window);
    }

    public void Draw(Action<SKCanvas> draw)
    {
        // With no canvas there is nothing to present either, so the frame is skipped.
        if (surface.Begin() is not { } canvas) return;
        // Clips and transforms that the callback leaves behind are undone, as the same canvas may
        // serve the next frame.
        int depth = canvas.Save();
        draw(canvas);
        canvas.RestoreToCount(depth);
        surface.Present();
    }

    /// <summary>
    /// At a density of 2, the window position (100, 50) is the pixel (200, 100).
    /// </summary>
    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * Density;

    public void StartTextInput(RectangleF box)
    {
        // The box comes in pixels and SDL wants window units, so this divides where ToPixels
        // multiplies.
        float density = Density;
        var area = new SDL_Rect
        {
            x = (int)(box.X / density),
            y = (int)(box.Y / density),
            w = (int)(box.Width / density),
            h = (int)(box.Height / density),
        };
        SDL_SetTextInputArea(surface.Window, &area, 0);
        SDL_StartTextInput(surface.Window);
    }

    public void StopTextInput() => SDL_StopTextInput(surface.Window);

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url)) Log.Error($"The browser could not be opened: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // The surface destroys its window and context, which has to happen while SDL is still
        // running.
        surface.Dispose();
        SDL_Quit();
    }

    static void StartVideo()
    {
        // Otherwise X11 sends a raster picture through OpenGL after all.
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        // The click that brings the window to the front also reaches the game, instead of being
        // swallowed.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // This tells SDL that the game shows the unfinished text itself; InputEvents passes it on
        // from the editing events.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // With no display, SDL falls back on a driver that draws nowhere.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("There is no display: start Spire from a desktop, or use ./playtest, which needs no window.");
    }

    static ISurface CreateRaster()
    {
        var window = CreateHidden(0);
        return window != null ? new RasterSurface(window) : throw new StartupException($"The window could not be opened: {SDL_GetError()}");
    }

    static float StartingScale()
    {
        var display = SDL_GetPrimaryDisplay();
        // SDL returns 0 when it cannot tell the scale, and Max turns that into 1.
        float wanted = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room)) return wanted;
        // With 1280 x 720 usable and a wanted scale of 1, the width is the tighter limit: 0.92 *
        // 1280 / 1334 is about 0.883, so the window opens at 1177 x 662.
        return Math.Min(wanted, ShareOfScreen * Math.Min((float)room.w / DesignWidth, (float)room.h / DesignHeight));
    }
}
