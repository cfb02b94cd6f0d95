/*
 * Draws an unmoving picture, either scaled whole or, when the root has data-slice, through a
 * bitmap whose borders keep their size while its middle stretches.
 */
namespace Spire.Ui.Pictures;

sealed class StillPicture : Picture
{
    public StillPicture(Artwork artwork) : base(artwork)
    {
        if (artwork.Root.Attribute("data-slice") is { } slice) Slice = Numbers.ParseEdges(slice.Value);
    }

    public override void Draw(SKCanvas canvas, int frame, Vector2 size)
    {
        if (Slice is { } edges) DrawSliced(canvas, edges, size);
        else base.Draw(canvas, frame, size);
    }

    protected override void DrawLayers(SKCanvas canvas, float progress) => canvas.DrawPicture(Artwork.Layers[0].Shapes);

    // Slices of one bitmap meet without the seams that nine clipped copies of the shapes would leave.
    void DrawSliced(SKCanvas canvas, SKRect edges, Vector2 size)
    {
        // Borders shrink only when they would overlap: edges of 20 and 20 in a width of 30 give
        // 0.75, so at a zoom of 2 each takes 30 of the 60 pixels.
        float shrink = Math.Min(1, Math.Min(size.X / (edges.Left + edges.Right), size.Y / (edges.Top + edges.Bottom)));
        float zoom = Math.Abs(canvas.TotalMatrix.ScaleY), natural = zoom * shrink;
        int width = (int)MathF.Round(Size.X * natural), height = (int)MathF.Round(Size.Y * natural);
        if (width == 0 || height == 0) return;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        base.Draw(surface.Canvas, 0, new(width, height));
        using var image = surface.Snapshot();
        int Pixels(float edge) => (int)(edge * natural);
        var middle = new SKRectI(Pixels(edges.Left), Pixels(edges.Top), width - Pixels(edges.Right), height - Pixels(edges.Bottom));
        // Undoes the canvas's zoom, as the bitmap and the target rectangle are already measured in
        // device pixels.
        canvas.Scale(1 / zoom);
        canvas.DrawImageNinePatch(image, middle, SKRect.Create(size.X * zoom, size.Y * zoom), SKFilterMode.Linear, null);
    }
}
