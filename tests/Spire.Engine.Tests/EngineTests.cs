/*
 * Checks the engine's helpers one by one: number formats, JSON, the frame loop, background work,
 * preferences and the log. Several of these keep static state, so a test resets it, opens its own
 * file or unsubscribes when it is done. The loop tests drive FrameLoop.Step by hand, which makes
 * time and the delivery of results exact.
 */
namespace Spire.Engine.Tests;

public class EngineTests
{
    /// <summary>
    /// The three floats add up to 0.90000004, which has to read as 0.9. The percent rows expect no
    /// space before the sign, which some cultures would put there.
    /// </summary>
    [Theory]
    [InlineData("{0:P0}", 0.5f, "50%")]
    [InlineData("{0:P0}", 12.5f, "1250%")]
    [InlineData("{0}", 0.1f + 0.2f + 0.6f, "0.9")]
    [InlineData("{0:0.0}万", 1.5f, "1.5万")]
    public void Numbers_read_the_same_everywhere(string format, float value, string expected) => Assert.Equal(expected, Formats.Fill(format, value));

    [Fact]
    public void Json_is_ascii_with_upper_case_escapes_and_leaves_symbols_alone() => Assert.Equal("\"\\u57CE+<>&'\"", Json.Write("城+<>&'"));

    [Fact]
    public void The_second_tick_follows_game_time_and_survives_a_failing_callback()
    {
        GameTime.Reset();
        var loop = new FrameLoop();
        int ticks = 0;
        // The failing callback is registered first, so the counter is reached only if the loop
        // contains the exception.
        loop.EverySecond(() => throw new InvalidOperationException());
        loop.EverySecond(() => ticks++);
        GameTime.Speed = 2;
        GameTime.Skip(100);
        for (int frame = 0; frame < 130; frame++) loop.Step(1 / 60.0);
        // 130 frames of 1/60 s are about 2.17 s, at double speed 4.33 s of game time, hence four
        // ticks. The 100 skipped beforehand add none.
        Assert.Equal(4, ticks);
    }

    [Fact]
    public void Work_runs_beside_the_loop_and_its_result_reaches_the_loops_thread_in_a_later_frame()
    {
        var loop = new FrameLoop();
        (int Worker, int Taker)? threads = null;
        Background.Run(() => Environment.CurrentManagedThreadId, worker => threads = (worker, Environment.CurrentManagedThreadId));
        Background.WaitForAll();
        // The work is finished here, but its result is handed over only inside Step, even one of
        // zero length.
        Assert.Null(threads);
        loop.Step(0);
        Assert.NotEqual(Environment.CurrentManagedThreadId, threads!.Value.Worker);
        Assert.Equal(Environment.CurrentManagedThreadId, threads.Value.Taker);
    }

    [Fact]
    public void Preferences_last_and_a_damaged_file_is_kept_aside()
    {
        var folder = Directory.CreateTempSubdirectory("spire-prefs-");
        string file = Path.Combine(folder.FullName, "prefs.json");
        Prefs.Open(file);
        Prefs.SetFloat("音量", 0.25f);
        Prefs.Open(file);
        Assert.Equal(0.25f, Prefs.GetFloat("音量"));

        File.WriteAllText(file, "{broken");
        Prefs.Open(file);
        Assert.Equal(7, Prefs.GetInt("音量", 7));
        Assert.Equal("{broken", File.ReadAllText(file + ".damaged"));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Writing_to_the_log_never_throws_and_every_listener_still_hears()
    {
        var heard = new List<string>();
        // A plain call of the event would stop at the first handler that throws, so the failing
        // one is subscribed before the listening one.
        Action<LogLevel, string> failing = (_, _) => throw new IOException("Too many open files"), listening = (_, line) => heard.Add(line);
        Log.Written += failing;
        Log.Written += listening;
        try
        {
            Log.Error("one");
            Log.Info("two");
        }
        finally
        {
            Log.Written -= failing;
            Log.Written -= listening;
        }
        Assert.Equal(["one", "two"], heard);
    }
}
