/*
 * Plays a clip by moving and fading each layer with its own tracks, all at the same progress, with
 * frame count and rate read from the root's attributes.
 */
namespace Spire.Ui.Pictures;

/// <summary>A clip whose top-level groups carry their own tracks.</summary>
sealed class LayerClip : Picture
{
    public LayerClip(Artwork artwork) : base(artwork)
    {
        Frames = (int)Numbers.Read(artwork.Root, "data-frames", 8);
        Fps = Numbers.Read(artwork.Root, "data-fps", 16);
    }

    protected override void DrawLayers(SKCanvas canvas, float progress)
    {
        foreach (var layer in Artwork.Layers)
        {
            // Keeps one layer's movement from carrying into the next.
            canvas.Save();
            layer.Motion.Apply(canvas, progress, layer.Pivot, Artwork.Unit);
            DrawFaded(canvas, layer.Shapes, layer.Motion.AlphaAt(progress));
            canvas.Restore();
        }
    }
}
