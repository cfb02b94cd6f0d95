using System.Diagnostics;

namespace Spire.Playtest.Bench;

/// <summary>Times seeded sieges. "Step" is a whole frame without drawing: rules, animation and saving.</summary>
public sealed class Benchmark(DriverOptions options, TextWriter output)
{
    const int WarmUpFrames = 180, TimedFrames = 2400;

    public List<string> Errors { get; } = [];

    /// <param name="shots">A folder for a picture of the drawn fight, or null.</param>
    public void Run(string? shots)
    {
        // The first fight is only there to get the code compiled and the pictures read.
        Play("warm-up", 300, 300, draws: false);
        var small = Play("250 units", 100, 150, draws: false);
        var large = Play("600 units", 300, 300, draws: false);
        var drawn = Play("250 units, drawn", 100, 150, draws: true, shots);
        output.WriteLine(Json.Write(new Dictionary<string, double>
        {
            ["step250_p99_ms"] = Percentile(small.Milliseconds, 99),
            ["step600_p99_ms"] = Percentile(large.Milliseconds, 99),
            ["step600_max_ms"] = Percentile(large.Milliseconds, 100),
            ["frame250_median_ms"] = Percentile(drawn.Milliseconds, 50),
            ["alloc250_bytes"] = Percentile(drawn.Bytes, 50),
        }));
    }

    static double Percentile(double[] samples, int percent) => Math.Round(samples.Order().ElementAt((samples.Length - 1) * percent / 100), 2);

    (double[] Milliseconds, double[] Bytes) Play(string name, int defenders, int attackers, bool draws, string? shots = null)
    {
        using var game = new Driver(options);
        var siege = new EndlessSiege(game, defenders, attackers);
        var (milliseconds, bytes) = (new double[TimedFrames], new double[TimedFrames]);
        int standing = 0;
        game.WaitsForServer = false;
        for (int frame = -WarmUpFrames; frame < TimedFrames; frame++)
        {
            siege.Reinforce();
            if (frame == 0) standing = siege.BuildingsStanding;
            var cost = Measure(game, draws);
            if (frame >= 0) (milliseconds[frame], bytes[frame]) = cost;
            if (frame == TimedFrames / 2 && shots != null) game.Shot(Path.Combine(shots, "bench.png"));
        }
        output.WriteLine($"{name}: median {Percentile(milliseconds, 50)} ms, p99 {Percentile(milliseconds, 99)} ms, "
            + $"worst {Percentile(milliseconds, 100)} ms, {Percentile(bytes, 50)} bytes; {standing - siege.BuildingsStanding} buildings fell");
        Errors.AddRange(game.Errors);
        return (milliseconds, bytes);
    }

    static (double Milliseconds, double Bytes) Measure(Driver game, bool draws)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        game.Frame();
        if (draws) game.Draw();
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }
}
