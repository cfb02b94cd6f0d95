namespace Spire.Content.Tables;

/// <summary>A value that passes through a few given points, growing by a steady factor between them and beyond the last.</summary>
public sealed class Curve(params (double X, double Y)[] points)
{
    bool isLinear;

    /// <summary>A curve that grows by a steady amount instead.</summary>
    public static Curve Linear(params (double X, double Y)[] points) => new(points) { isLinear = true };

    public double this[double x]
    {
        get
        {
            int next = 1;
            while (next < points.Length - 1 && points[next].X < x) next++;
            var (from, to) = (points[next - 1], points[next]);
            double along = (x - from.X) / (to.X - from.X);
            double y = isLinear ? from.Y + (to.Y - from.Y) * along : from.Y * Math.Pow(to.Y / from.Y, along);
            // Math.Pow may differ in its last digit between systems, which must not tip a rounding.
            return Math.Round(y, 6);
        }
    }
}
