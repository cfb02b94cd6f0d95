using System.Diagnostics;
using Spire.Ui.Drawing;

namespace Spire.Playtest.Bench;

/// <summary>Sweeps the city's whole map, row by row, at a brisk drag's pace, drawing every frame.</summary>
public sealed class CityScroll(Driver game)
{
    /// <summary>Design pixels a frame: a screen's width in under a second and a half.</summary>
    const float Pace = 16;

    /// <summary>Rows of the sweep overlap by half a screen.</summary>
    const float RowShare = 0.5f;

    /// <summary>The milliseconds of each frame of the sweep, drawing included, and what its drawing cost.</summary>
    public (double[] Milliseconds, PaintCounts Counts) Sweep()
    {
        var scroller = A_Main_Map.Live.Scroller;
        var range = scroller.Range;
        float rowStep = Math.Max(Pace, A_Main_Map.Live.list.Height * RowShare);
        var path = new List<Vector2>();
        for (float y = 0, row = 0; y <= range.Y + rowStep - 1; y += rowStep, row++)
        {
            float top = Math.Min(y, range.Y);
            if (path.Count > 0) path.AddRange(Leg(path[^1], new(path[^1].X, top)));
            var (from, to) = row % 2 == 0 ? (0f, range.X) : (range.X, 0f);
            path.AddRange(Leg(new(from, top), new(to, top)));
        }
        // A player scrolls a city that has settled: the pictures read ahead at launch leave garbage that collections sweep.
        Packages.Warmed.Wait();
        scroller.Position = path[0];
        game.Frame();
        game.Draw();
        var before = Stage.PaintCounts;
        double[] milliseconds = [.. path.Select(at => Timed(scroller, at))];
        return (milliseconds, Stage.PaintCounts - before);
    }

    static IEnumerable<Vector2> Leg(Vector2 from, Vector2 to)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / Pace));
        return Enumerable.Range(1, steps).Select(step => Vector2.Lerp(from, to, step / (float)steps));
    }

    double Timed(Scroller scroller, Vector2 at)
    {
        long start = Stopwatch.GetTimestamp();
        scroller.Position = at;
        game.Frame();
        game.Draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
