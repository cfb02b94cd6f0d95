namespace Spire.Desktop.Window;

/// <summary>A window and the way its pixels reach the screen.</summary>
unsafe interface ISurface : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>A canvas over the whole window as it is now, or null while the system gives it no pixels.</summary>
    SKCanvas? Begin();

    void Present();
}
