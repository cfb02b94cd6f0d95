/*
 * Draws the fill and then the outline over it from the current property values, caching no
 * picture, through two paints that all instances share.
 */
namespace Spire.Ui.Widgets;

/// <summary>A flat rounded rectangle or ellipse. It is drawn directly, so its size may change every frame.</summary>
public sealed class Box : Node
{
    /// <summary>
    /// Shared and mutable, so each draw must set every property that varies between boxes before
    /// using them.
    /// </summary>
    static readonly SKPaint FillPaint = new(), LinePaint = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };

    public SKColor Fill { get; set; }

    public SKColor Line { get; set; }

    public float LineWidth { get; set; } = 3;

    public float Radius { get; set; }

    public bool IsOval { get; set; }

    protected override void DrawContent(Painter painter, in DrawState state)
    {
        if (Width <= 0 || Height <= 0 || !Painter.Shows(state, Box)) return;
        painter.Enter(state.Matrix);
        float inset = Line.Alpha > 0 ? LineWidth / 2 : 0;
        var shape = SKRect.Inflate(Box, -inset, -inset);
        (FillPaint.IsAntialias, LinePaint.StrokeWidth) = (IsOval || Radius > 0 || !Painter.IsUpright(state.Matrix), LineWidth);
        Paint(painter.Canvas, shape, Fill, FillPaint, state);
        Paint(painter.Canvas, shape, Line, LinePaint, state);
        painter.Canvas.Restore();
    }

    void Paint(SKCanvas canvas, SKRect shape, SKColor color, SKPaint paint, in DrawState state)
    {
        if (color.Alpha == 0) return;
        // The weights add up to 10, so the result stays within a byte: (200, 100, 50) gives 125.
        byte gray = (byte)((color.Red * 3 + color.Green * 6 + color.Blue) / 10);
        // Node alphas have no upper limit, and a product above 1 could overflow the byte without
        // the cap.
        paint.Color = (state.Grayed ? new SKColor(gray, gray, gray) : color).WithAlpha((byte)(color.Alpha * Math.Min(1, state.Alpha)));
        // At most half the shorter side: a 100 by 20 shape with radius 50 gets 10, which makes
        // round ends.
        float radius = Math.Min(Radius, Math.Min(shape.Width, shape.Height) / 2);
        if (IsOval) canvas.DrawOval(shape, paint);
        else canvas.DrawRoundRect(shape, radius, radius, paint);
    }
}
