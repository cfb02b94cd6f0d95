using Spire.Ui.Pictures;

namespace Spire.Game.City.Map;

/// <summary>
/// Where a map thing's figure or sign puts ink on the screen: a picture's box holds clear canvas around the figure, and a label
/// under that canvas is still read whole.
/// </summary>
public static class Ink
{
    // Alpha below this counts as clear canvas.
    const byte Clear = 24;

    // Far more than the map's figures and signs at their sizes; past it the boxes are measured anew rather than kept for ever.
    const int MostBoxes = 4096;

    // Pictures are measured at their first frame: a figure's steps and blows stay about where it stands.
    static readonly Dictionary<(Picture, int, int), SKRect> Boxes = [];

    /// <summary>In root coordinates; empty for a node that shows nothing.</summary>
    public static SKRect InRoot(Node node)
    {
        if (!node.IsShown || node.Alpha <= 0) return SKRect.Empty;
        if (node is Image { Picture: { } picture } image) return image.BoundsInRoot(InPicture(picture, image.PictureBox));
        // Words stand on a board or a plate of their own, whose ink already holds them; laying them out again would cost a frame.
        if (node is TextField) return SKRect.Empty;
        if (node is Box) return node.BoundsInRoot();
        var box = SKRect.Empty;
        var nested = node.Nested;
        for (int i = 0; i < nested.Count; i++)
            if (InRoot(nested[i]) is { IsEmpty: false } part) box = box.IsEmpty ? part : SKRect.Union(box, part);
        return box;
    }

    // Measured once for each picture and size.
    static SKRect InPicture(Picture picture, SKRect place)
    {
        var key = (picture, (int)MathF.Round(place.Width), (int)MathF.Round(place.Height));
        if (!Boxes.TryGetValue(key, out var ink))
        {
            if (Boxes.Count >= MostBoxes) Boxes.Clear();
            Boxes[key] = ink = Measure(picture, key.Item2, key.Item3);
        }
        if (ink.IsEmpty) return ink;
        float scaleX = place.Width / Math.Max(key.Item2, 1), scaleY = place.Height / Math.Max(key.Item3, 1);
        return new(place.Left + ink.Left * scaleX, place.Top + ink.Top * scaleY, place.Left + ink.Right * scaleX, place.Top + ink.Bottom * scaleY);
    }

    static SKRect Measure(Picture picture, int width, int height)
    {
        if (width < 1 || height < 1) return SKRect.Empty;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Alpha8));
        surface.Canvas.Clear(SKColors.Transparent);
        picture.Draw(surface.Canvas, 0, new(width, height));
        using var pixels = surface.PeekPixels();
        var rows = pixels.GetPixelSpan<byte>();
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                if (rows[y * pixels.RowBytes + x] >= Clear) (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
        return right < 0 ? SKRect.Empty : new(left, top, right + 1, bottom + 1);
    }
}
