/*
 * Kills a game process at successive frames of a paid action and checks what a restart finds in
 * its save. Each Writer runs CrashingPlayer in a process and folder of its own, reports the price
 * and goods measured before the tap, and is killed once it says it stopped or finished. Check then
 * opens that folder with a new Driver and compares. The frames go up in batches until some writer
 * has played its action to the end.
 */
using Process = System.Diagnostics.Process;
using ProcessStartInfo = System.Diagnostics.ProcessStartInfo;

namespace Spire.Game.Tests.Shell.Startup;

public class CrashTests
{
    /// <summary>Writers killed side by side.</summary>
    const int Batch = 8;

    /// <summary>
    /// Names rather than the actions themselves, as the same string is also passed to the writer's
    /// process, which looks the action up again.
    /// </summary>
    public static TheoryData<string> Actions => [.. PaidAction.All.Select(action => action.Name)];

    [Theory]
    [MemberData(nameof(Actions))]
    public void A_kill_at_any_frame_after_the_tap_leaves_the_action_whole_or_absent_and_shows_what_it_owed(string name)
    {
        var action = PaidAction.All.Single(action => action.Name == name);
        bool finished = false;
        // Batches cover frames 0 to 7, then 8 to 15, and so on; a writer whose stop frame lies
        // past the end of the action reports done, which ends the loop after its batch.
        for (int first = 0; !finished; first += Batch)
        {
            // ToList starts the whole batch at once; left lazy, each writer would start only after
            // the one before it had been checked.
            var writers = Enumerable.Range(first, Batch).Select(frame => Writer.Start(action, frame)).ToList();
            foreach (var writer in writers)
            {
                var (before, done) = writer.Kill();
                finished |= done;
                Check(action, writer, before, done);
            }
        }
    }

    static void Check(PaidAction action, Writer writer, (int Price, int Goods) before, bool done)
    {
        try
        {
            using var game = new Driver(new DriverOptions { DataDir = writer.DataDir });
            CheckRestarted(action, game, writer, before, done);
            Assert.Empty(game.Errors);
        }
        finally
        {
            // The game is disposed on leaving the try block, so the folder is deleted only after
            // that.
            Directory.Delete(writer.DataDir, recursive: true);
        }
    }

    static void CheckRestarted(PaidAction action, Driver game, Writer writer, (int Price, int Goods) before, bool done)
    {
        string when = $"{action} killed after frame {writer.StopAt}";
        bool paid = CheckWholeOrAbsent(action, game, before, when);
        // The outcome is owed only if the price was paid and the writer had not reached the end;
        // an unpaid or finished action must show nothing.
        if (action.Revealed != null) Assert.True(action.Revealed(game) == (paid && !done), $"{when}: shown again {!done}");
        Assert.All(Outcome_Util.inst.datas, outcome => Assert.Equal(OutcomeKind.ForgeReset, outcome.kind));
        if (action.Finish == null) return;
        action.Finish(game);
        // Measured against the same values from before the tap, so playing on may complete the
        // action but not pay or deliver it twice.
        paid = CheckWholeOrAbsent(action, game, before, $"{when}, then played on");
        Assert.True(paid || !action.Arrives, $"{when}, then played on: never came");
    }

    /// <summary>Returns whether the price was paid.</summary>
    static bool CheckWholeOrAbsent(PaidAction action, Driver game, (int Price, int Goods) before, string when)
    {
        var (price, goods) = action.Measure(game);
        bool paid = price != before.Price, delivered = action.Delivers(goods - before.Goods);
        // Comparing the two flags is not enough: where a whole action gives 3 coins, an unpaid
        // gain of 1 would leave both false, so unpaid goods must also be unchanged.
        Assert.True(paid == delivered && (paid || goods == before.Goods), $"{when}: paid {paid}, goods {before.Goods} → {goods}");
        return paid;
    }

    sealed class Writer(Process process, string dataDir, int stopAt)
    {
        public string DataDir => dataDir;

        public int StopAt => stopAt;

        public static Writer Start(PaidAction action, int stopAt)
        {
            string dataDir = Directory.CreateTempSubdirectory("spire-crash-").FullName;
            string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
            var start = new ProcessStartInfo(host, [typeof(CrashingPlayer).Assembly.Location, dataDir, action.Name, $"{stopAt}"])
            {
                RedirectStandardOutput = true,
            };
            return new(Process.Start(start)!, dataDir, stopAt);
        }

        /// <summary>Waits for the writer to stop, kills it, and returns what it measured before the tap and whether it had finished.</summary>
        public ((int Price, int Goods) Before, bool Done) Kill()
        {
            try
            {
                var before = Line(CrashingPlayer.Before).Split(' ');
                bool done = Line(CrashingPlayer.Stopped, CrashingPlayer.Done) == CrashingPlayer.Done;
                // The writer sleeps forever after its last line, so an exit here means that it
                // ended by itself and was not killed.
                Assert.False(process.HasExited);
                return ((int.Parse(before[1], Formats.Culture), int.Parse(before[2], Formats.Culture)), done);
            }
            finally
            {
                process.Kill();
                // The process must be gone before the caller opens the same folder with a new
                // game.
                process.WaitForExit();
                process.Dispose();
            }
        }

        // The game's log shares the output.
        string Line(params string[] starts)
        {
            // Blocks until a matching line comes; null means the output was closed, so the wait
            // ends in an exception instead of hanging.
            for (string? line; (line = process.StandardOutput.ReadLine()) != null;)
                if (starts.Any(line.StartsWith)) return line;
            throw new InvalidOperationException($"The writer ended before it said {starts[0]}.");
        }
    }
}
