/*
 * Measures the game under load and holds the results against fixed limits. Run plays four sieges
 * in games of their own, then a long soak of one late game, then an attack on the largest city,
 * and only then checks the figures and prints them. Check and the game logs both feed Errors,
 * which the caller reads after Run; a missed limit does not stop the run. Collector time spent
 * between frames is tracked apart from frame times: Resting marks a start and Rested reports what
 * came after it.
 */
using System.Diagnostics;
using Spire.Ui.Drawing;

namespace Spire.Playtest.Bench;

/// <summary>Times seeded sieges. "Step" is a whole frame without drawing: rules, animation and saving.</summary>
public sealed class Benchmark(DriverOptions options, TextWriter output)
{
    /// <summary>
    /// Each siege runs its 180 warm-up frames untimed, then records 2400.
    /// </summary>
    const int WarmUpFrames = 180, TimedFrames = 2400, SoakBattles = 50, SoakWindows = 500;
    const double MostStartSeconds = 3.5, MostMegabytes = 400, MostOpenMilliseconds = 50, MostGrowthMb = 16;
    const string WorstCityCode = "WORST00001";

    public List<string> Errors { get; } = [];

    /// <param name="shots">A folder for a picture of the drawn fight, or null.</param>
    public void Run(string? shots)
    {
        // The first fight is only there to get the code compiled and the pictures read; its start is a cold one, as a launch is.
        double start = Play("warm-up", 300, 300, draws: false).StartSeconds;
        var small = Play("250 units", 100, 150, draws: false);
        var large = Play("600 units", 300, 300, draws: false);
        // The only siege that draws, so the frame250 and alloc250 figures come from it while the
        // step figures come from the undrawn ones.
        var drawn = Play("250 units, drawn", 100, 150, draws: true, shots);
        // As the real window does.
        GameApp.WarmUp();
        var (soak, scroll) = Soak();
        var city = AttackWorstCity();
        // The peak belongs to the whole process, so it is read last to cover every fight.
        // DefaultIfEmpty gives 0 when no window was opened a second time, where Max alone would
        // throw.
        double peak = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, 1), openMax = soak.OpenMilliseconds.DefaultIfEmpty().Max();
        Check(start <= MostStartSeconds, $"The city took {start:0.00} s to show.");
        Check(peak <= MostMegabytes, $"The game took {peak} MB.");
        Check(openMax <= MostOpenMilliseconds, $"{soak.SlowestOpener} took {openMax:0.0} ms to open.");
        Check(city.Open <= MostOpenMilliseconds, $"The largest city allowed took {city.Open:0.0} ms to open.");
        Check(city.Read <= MostOpenMilliseconds, $"The largest city allowed took {city.Read:0.0} ms to read.");
        Check(soak.BattleGrowthMb <= MostGrowthMb, $"The heap grew by {soak.BattleGrowthMb:0.0} MB over {SoakBattles} battles.");
        Check(soak.WindowGrowthMb <= MostGrowthMb, $"The heap grew by {soak.WindowGrowthMb:0.0} MB over {SoakWindows} windows.");
        output.WriteLine($"At {options.Window.Width} × {options.Window.Height}: a drawn fight's frames p99 {Percentile(drawn.Milliseconds, 99)} ms, worst "
            + $"{Percentile(drawn.Milliseconds, 100)} ms; the city's scroll p99 {Percentile(scroll, 99)} ms, worst {Percentile(scroll, 100)} ms; "
            + $"openings up to {openMax:0.0} ms, first ones up to {soak.FirstOpenMaxMilliseconds:0.0} ms; peak {peak} MB");
        // Stays the last thing written, since the bench command promises to end with one line of
        // JSON.
        output.WriteLine(Json.Write(new Dictionary<string, double>
        {
            ["start_s"] = Math.Round(start, 2),
            ["peak_mb"] = peak,
            ["open_max_ms"] = Math.Round(openMax, 2),
            ["open_first_max_ms"] = Math.Round(soak.FirstOpenMaxMilliseconds, 2),
            ["battles_growth_mb"] = Math.Round(soak.BattleGrowthMb, 2),
            ["windows_growth_mb"] = Math.Round(soak.WindowGrowthMb, 2),
            ["city_read_ms"] = Math.Round(city.Read, 2),
            ["city_open_ms"] = Math.Round(city.Open, 2),
            ["city_fight_ms"] = Math.Round(city.Fight, 2),
            ["step250_p99_ms"] = Percentile(small.Milliseconds, 99),
            ["step600_p99_ms"] = Percentile(large.Milliseconds, 99),
            ["step600_max_ms"] = Percentile(large.Milliseconds, 100),
            ["frame250_median_ms"] = Percentile(drawn.Milliseconds, 50),
            ["alloc250_bytes"] = Percentile(drawn.Bytes, 50),
            ["frame250_p99_ms"] = Percentile(drawn.Milliseconds, 99),
            ["frame250_max_ms"] = Percentile(drawn.Milliseconds, 100),
            ["scroll_p99_ms"] = Percentile(scroll, 99),
            ["scroll_max_ms"] = Percentile(scroll, 100),
            ["width"] = options.Window.Width,
            ["height"] = options.Window.Height,
        }));
    }

    static string Describe(PaintCounts counts) =>
        $"{counts.Waited} of {counts.Frames} frames waited for a bake, {counts.BakedOnFrame} looks baked on a frame and {counts.Deferred} beside it, "
        + $"{counts.Unshown} times missing meanwhile";

    /// <summary>
    /// Records a miss and goes on, so one run can report several.
    /// </summary>
    void Check(bool met, string miss)
    {
        if (!met) Errors.Add(miss);
    }

    /// <summary>In one late game: the city scrolled across its map, then many battles and many windows.</summary>
    (Soak Soak, double[] Scroll) Soak()
    {
        using var game = new Driver(options);
        Saves.LateGame(game);
        // The scroll comes before the battles and windows, and Resting is called after it, so the
        // collector figures printed below leave the scroll out.
        var (scroll, counts) = new CityScroll(game).Sweep();
        output.WriteLine($"city scrolled across its map: {scroll.Length} frames, median {Percentile(scroll, 50)} ms, "
            + $"p99 {Percentile(scroll, 99)} ms, worst {Percentile(scroll, 100)} ms; {Describe(counts)}");
        var soak = new Soak(game);
        var rested = Resting(game);
        soak.Battles(SoakBattles);
        soak.Windows(SoakWindows);
        output.WriteLine($"{SoakBattles} battles, {soak.LongBattles} of them left after five minutes: the heap grew {soak.BattleGrowthMb:0.0} MB; {soak.OpenMilliseconds.Count} windows opened, "
            + $"slowest {soak.OpenMilliseconds.DefaultIfEmpty().Max():0.0} ms ({soak.SlowestOpener}), first openings up to {soak.FirstOpenMaxMilliseconds:0.0} ms ({soak.SlowestFirstOpener}); "
            + $"the heap grew {soak.WindowGrowthMb:0.0} MB; openings after the first baked {soak.BakedAgain} looks again" + Rested(game, rested));
        foreach (var first in soak.FirstOpenings.OrderByDescending(first => first.Ms).Take(10))
            output.WriteLine($"  first {first.Name}: {first.Ms:0.0} ms, tap {first.TapMs:0.0} ms, {first.Baked} baked" + (first.CollectedMs > 0 ? $", collector {first.CollectedMs:0.0} ms" : ""));
        Errors.AddRange(game.Errors);
        // The game is disposed on return, but the caller reads only figures that the soak has
        // already stored.
        return (soak, scroll);
    }

    // The snapshot is read beside the game, and the slowest frame of the approach is the one that builds the city; the first
    // approach is only a warm-up. Starting the fight makes a fighter of every soldier shown, as in a real city of that size.
    (double Read, double Open, double Fight) AttackWorstCity()
    {
        using var game = new Driver(options);
        byte[] snapshot = WorstCity.Snapshot(game);
        // Stored under the code that Raids.Approach is given below, so this must come first.
        game.Server.Store.Save(new Spire.Server.Store.City { Code = WorstCityCode, Snapshot = snapshot });
        // Checks that the snapshot is accepted and also serves as the untimed first read; the
        // timed one follows.
        Check(OpponentCity.Read(snapshot) != null, "The largest city allowed was refused.");
        long start = Stopwatch.GetTimestamp();
        OpponentCity.Read(snapshot);
        double read = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Raids.Approach(game, WorstCityCode);
        // Leaves the first approach, so that the second starts afresh.
        game.Tap("Button_over");
        game.Tap("Button_yes");
        game.Wait(2);
        // Cleared after the warm-up approach, whose slower frames would otherwise be reported as
        // the opening.
        game.SlowestFrameMilliseconds = 0;
        // Both are running totals, kept here so that later readings can be subtracted from them.
        var (collected, restedBefore) = (GC.GetTotalPauseDuration(), Resting(game));
        Raids.Approach(game, WorstCityCode);
        double open = game.SlowestFrameMilliseconds, openPauses = (GC.GetTotalPauseDuration() - collected).TotalMilliseconds;
        (game.SlowestFrameMilliseconds, collected) = (0, GC.GetTotalPauseDuration());
        Raids.StartFight(game);
        // The slowest frame and the pause total were reset just before the fight, so this covers
        // its start alone.
        double fight = game.SlowestFrameMilliseconds, fightPauses = (GC.GetTotalPauseDuration() - collected).TotalMilliseconds;
        // Spans the second approach and the start of the fight together.
        var rested = IdleCollector.Paused - restedBefore;
        // A collection that falls into one of these frames is in its time, and tells more of the machine's load than of the city.
        output.WriteLine($"the largest city allowed, {snapshot.Length} bytes packed: read in {read:0.0} ms, opened in a frame of {open:0.0} ms, "
            + $"its fight started in one of {fight:0.0} ms; the collector held the game {openPauses:0.0} ms on the way and {fightPauses:0.0} ms at the start, "
            + $"{rested.TotalMilliseconds:0.0} ms of it between frames, making {game.LateRests} frames late");
        Errors.AddRange(game.Errors);
        return (read, open, fight);
    }

    // Collections made between frames, in the time that the frames left, are in no frame's figure: they are given apart.
    static TimeSpan Resting(Driver game)
    {
        (IdleCollector.LongestPause, game.LateRests) = (TimeSpan.Zero, 0);
        // A running total that is not reset, unlike the longest pause and the late frames. Callers
        // keep it and subtract it later.
        return IdleCollector.Paused;
    }

    /// <summary>
    /// Takes the total that Resting returned, and adds nothing to the line if the collector did not
    /// run between frames since.
    /// </summary>
    static string Rested(Driver game, TimeSpan since)
    {
        var took = IdleCollector.Paused - since;
        return took > TimeSpan.Zero
            ? $"; between frames the collector took {took.TotalMilliseconds:0.0} ms, {IdleCollector.LongestPause.TotalMilliseconds:0.0} ms at most, "
                + $"and made {game.LateRests} frames late"
            : "";
    }

    /// <summary>
    /// Takes an actual sample, without interpolating; the index is rounded down. Of 2400 samples,
    /// 99 gives index 2399 * 99 / 100 = 2375 and 100 gives 2399, the largest. An empty array
    /// throws.
    /// </summary>
    static double Percentile(double[] samples, int percent) => Math.Round(samples.Order().ElementAt((samples.Length - 1) * percent / 100), 2);

    (double[] Milliseconds, double[] Bytes, double StartSeconds) Play(string name, int defenders, int attackers, bool draws, string? shots = null)
    {
        using var game = new Driver(options);
        var siege = new EndlessSiege(game, defenders, attackers);
        var (milliseconds, bytes) = (new double[TimedFrames], new double[TimedFrames]);
        int standing = 0;
        game.WaitsForServer = false;
        var (counted, rested) = (Stage.PaintCounts, TimeSpan.Zero);
        // Negative frames are the warm-up: they play like the rest but are not stored.
        for (int frame = -WarmUpFrames; frame < TimedFrames; frame++)
        {
            siege.Reinforce();
            // Counted as timing begins, so the buildings reported as fallen are those lost in the
            // timed part.
            if (frame == 0) standing = siege.BuildingsStanding;
            var cost = Measure(game, draws);
            if (frame >= 0) (milliseconds[frame], bytes[frame]) = cost;
            // Baselines are taken after the last warm-up frame, so its bakes and pauses are not
            // counted.
            if (frame == -1) (counted, rested) = (Stage.PaintCounts, Resting(game));
            // Taken halfway, at frame 1200, after that frame's cost was measured, so saving the
            // picture is not in its time.
            if (frame == TimedFrames / 2 && shots != null) game.Shot(Path.Combine(shots, "bench.png"));
        }
        output.WriteLine($"{name}: median {Percentile(milliseconds, 50)} ms, p99 {Percentile(milliseconds, 99)} ms, "
            + $"worst {Percentile(milliseconds, 100)} ms, {Percentile(bytes, 50)} bytes; {standing - siege.BuildingsStanding} buildings fell"
            + (draws ? "; " + Describe(Stage.PaintCounts - counted) : "") + Rested(game, rested));
        Errors.AddRange(game.Errors);
        return (milliseconds, bytes, game.StartSeconds);
    }

    static (double Milliseconds, double Bytes) Measure(Driver game, bool draws)
    {
        // Before the clock starts, so that the time it takes is not in the frame's.
        game.Rest();
        // Counts this thread's allocations only; work done on other threads does not show in the
        // bytes.
        long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        game.Frame();
        if (draws) game.Draw();
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }
}
