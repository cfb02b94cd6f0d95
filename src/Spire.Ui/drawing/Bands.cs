using System.Runtime.InteropServices;

namespace Spire.Ui.Drawing;

/// <summary>
/// Draws a frame on several cores: the tree is walked once into a recording, which each core then plays into its own band of
/// the window's rows. Without a graphics card a large window's frame is mostly filling pixels, and that is what is shared.
/// </summary>
public sealed class Bands
{
    // More bands than threads, so that a thread that finishes early takes another.
    const int MostBands = 16, RowsABand = 48, MostHelpers = 7;

    readonly SKPictureRecorder recorder = new();
    readonly Crew crew;
    SKSurface[] surfaces = [];
    nint playing;
    SKRectI[] rows = [];
    (nint Pixels, SKImageInfo Info, int RowBytes) shape;

    public Bands() => crew = new(Math.Min(MostHelpers, Environment.ProcessorCount - 1), PlayBand);

    public SKCanvas Record(SKRect window) => recorder.BeginRecording(window);

    /// <summary>Plays what was recorded since <see cref="Record"/> into the target, band by band.</summary>
    public void Play(SKPixmap target)
    {
        Fit(target);
        playing = EndRecording(recorder.Handle);
        try
        {
            crew.Run(surfaces.Length);
        }
        finally
        {
            Unref(playing);
            playing = 0;
        }
    }

    void PlayBand(int band)
    {
        var canvas = surfaces[band].Canvas;
        int saved = canvas.Save();
        canvas.ClipRect(rows[band]);
        DrawPicture(canvas.Handle, playing, 0, 0);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Drops what was recorded, as when a frame is to be drawn again.</summary>
    public void Discard() => Unref(EndRecording(recorder.Handle));

    // Straight to the library, which the wrappers would otherwise allocate for in every frame.
    const string Skia = "libSkiaSharp";

    [DllImport(Skia, EntryPoint = "sk_picture_recorder_end_recording")]
    static extern nint EndRecording(nint recorder);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_picture")]
    static extern void DrawPicture(nint canvas, nint picture, nint matrix, nint paint);

    [DllImport(Skia, EntryPoint = "sk_picture_unref")]
    static extern void Unref(nint picture);

    /// <summary>Whether a frame of this many rows is worth sharing out.</summary>
    public static bool Suit(int height) => Count(height) > 1;

    static int Count(int height) => Math.Clamp(height / RowsABand, 1, Math.Min(MostBands, Environment.ProcessorCount));

    // Each band is a surface over its own rows of the target, drawing in the target's coordinates.
    void Fit(SKPixmap target)
    {
        var now = (target.GetPixels(), target.Info, target.RowBytes);
        if (now == shape) return;
        foreach (var surface in surfaces) surface.Dispose();
        shape = now;
        int count = Count(target.Height);
        (surfaces, rows) = (new SKSurface[count], new SKRectI[count]);
        for (int band = 0; band < count; band++)
        {
            int top = target.Height * band / count, bottom = target.Height * (band + 1) / count;
            surfaces[band] = SKSurface.Create(target.Info.WithSize(target.Width, bottom - top), now.Item1 + top * target.RowBytes, target.RowBytes)
                ?? throw new InvalidOperationException($"No surface of {target.Width}×{bottom - top} could be made.");
            surfaces[band].Canvas.Translate(0, -top);
            rows[band] = new SKRectI(0, top, target.Width, bottom);
        }
    }
}
