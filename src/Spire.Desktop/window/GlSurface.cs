/*
 * Lets Skia draw into an OpenGL window. TryCreate makes the window, and the constructor adds the
 * context and Skia's GPU context, leaving gpu null if any step fails or the renderer is unwanted
 * software. Begin wraps the window's framebuffer in a Skia surface and keeps it until the size
 * changes; Present sends the drawing out and swaps the buffers. The OpenGL context must be current
 * on the thread that makes these calls.
 */
using System.Runtime.InteropServices;

namespace Spire.Desktop.Window;

/// <summary>Draws through OpenGL.</summary>
sealed unsafe class GlSurface : ISurface
{
    const int StencilBits = 8;
    const uint GlRenderer = 0x1F01, GlRgba8 = 0x8058;

    /// <summary>
    /// Parts of renderer names, matched in any letter case.
    /// </summary>
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    readonly SDL_GLContextState* context;
    readonly GRContext? gpu;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlSurface(SDL_Window* window, bool evenInSoftware)
    {
        Window = window;
        context = SDL_GL_CreateContext(window);
        // Creating the context also makes it current, which IsSoftware needs to ask for the
        // renderer's name. Returning early leaves gpu null, the sign of failure that TryCreate
        // looks for.
        if (context == null || (IsSoftware() && !evenInSoftware)) return;
        // GLX gives a stub for any name, so Skia would take the egl ones for real and crash.
        using var api = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (api != null) gpu = GRContext.CreateGl(api);
        // A swap waits for the screen's refresh, so Present can block.
        SDL_GL_SetSwapInterval(1);
    }

    public SDL_Window* Window { get; }

    /// <summary>Null without a real GPU: OpenGL in software is slower than drawing directly.</summary>
    public static GlSurface? TryCreate(bool evenInSoftware)
    {
        // SDL reads these attributes when it creates the window and the context, so they must be
        // set first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = GameWindow.CreateHidden(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window == null) return null;
        var attempt = new GlSurface(window, evenInSoftware);
        if (attempt.gpu != null) return attempt;
        // This destroys the hidden window too, so the raster fallback starts with one of its own.
        attempt.Dispose();
        return null;
    }

    public SKCanvas? Begin()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        // On the first call target is null, which differs from any width, so the surface is made
        // and target.Height is not read.
        if (target?.Width != width || target.Height != height)
        {
            DropSurface();
            // Framebuffer 0 is the window itself. OpenGL counts its rows from the bottom, hence
            // BottomLeft below; another origin would turn the picture upside down.
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        // Skia holds back its commands, so they must be flushed before the swap or the frame would
        // be incomplete.
        gpu!.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public void Dispose()
    {
        // Skia's objects go while the OpenGL context still exists, since freeing them needs it;
        // then the context goes, and the window last.
        DropSurface();
        gpu?.AbandonContext(releaseResources: true);
        gpu?.Dispose();
        if (context != null) SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
    }

    static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        string? renderer = getString == null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer));
        // A renderer that gives no name counts as software.
        return renderer == null || SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
