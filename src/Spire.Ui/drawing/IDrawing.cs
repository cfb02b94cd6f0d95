namespace Spire.Ui.Drawing;

/// <summary>Something that never changes and so can be baked into a bitmap: a picture, a frame of a clip, a block of text.</summary>
public interface IDrawing
{
    /// <summary>How far the drawing may reach beyond a box of that size.</summary>
    float Overhang(Vector2 size);

    /// <summary>The width of the ink silhouette stamped behind it, in design pixels.</summary>
    float Outline => 0;

    void Draw(SKCanvas canvas, int frame, Vector2 size);
}
