namespace Spire.Ui.Pictures;

/// <summary>How one layer of a clip moves: tracks of values spread evenly over the clip.</summary>
public sealed class Motion
{
    readonly float[]? x, y, rotate, scale, scaleX, scaleY, alpha;

    public Motion(XElement element, string prefix = "")
    {
        float[]? Track(string name) => element.Attribute(prefix + name) is { } track ? Numbers.ParseAll(track.Value) : null;
        (x, y, rotate, alpha) = (Track("x"), Track("y"), Track("rotate"), Track("alpha"));
        (scale, scaleX, scaleY) = (Track("scale"), Track("scale-x"), Track("scale-y"));
    }

    public float AlphaAt(float progress) => Numbers.Sample(alpha, progress, 1);

    /// <summary>Moves the canvas; <paramref name="unit"/> is the length of one step of the x and y tracks.</summary>
    public void Apply(SKCanvas canvas, float progress, Vector2 pivot, float unit)
    {
        float both = Numbers.Sample(scale, progress, 1);
        canvas.Translate(Numbers.Sample(x, progress, 0) * unit, Numbers.Sample(y, progress, 0) * unit);
        canvas.RotateDegrees(Numbers.Sample(rotate, progress, 0), pivot.X, pivot.Y);
        canvas.Scale(both * Numbers.Sample(scaleX, progress, 1), both * Numbers.Sample(scaleY, progress, 1), pivot.X, pivot.Y);
    }
}
