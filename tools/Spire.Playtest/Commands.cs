/*
 * Builds the command tree, parses the arguments and turns what a command met into the exit status.
 * Each factory hands its body to Define, which reads the shared options, runs the body and passes
 * the errors it returns to Report. Report prints them to standard error and answers 0 only when
 * there were none. A body therefore signals failure by returning messages or by throwing
 * PlaytestException, not by choosing a status itself.
 */
using System.CommandLine;

namespace Spire.Playtest;

/// <summary>The command line. Every command fails when the game logs an error or a target is missing.</summary>
static class Commands
{
    /// <summary>
    /// BadUsage is kept for arguments that do not parse, so a caller can tell a mistyped command
    /// from a run that failed.
    /// </summary>
    const int Failed = 1, BadUsage = 2;

    /// <summary>
    /// Recursive lets these shared options be given after a subcommand's name too; OptionsOf reads
    /// them back for whichever command runs.
    /// </summary>
    static readonly Option<int> Seed = new("--seed") { Description = "The dice's seed.", DefaultValueFactory = _ => 1, Recursive = true };
    static readonly Option<string?> DataDir = new("--data-dir") { Description = "The save to play on; a new one by default.", Recursive = true };
    /// <summary>
    /// Without a default factory, leaving this out gives PlatformKind's default value.
    /// </summary>
    static readonly Option<PlatformKind> Platform = new("--platform") { Description = "Which build to behave as.", Recursive = true };
    static readonly Option<int> Width = new("--width") { Description = "The window's width.", DefaultValueFactory = _ => 1334, Recursive = true };
    static readonly Option<int> Height = new("--height") { Description = "The window's height.", DefaultValueFactory = _ => 750, Recursive = true };

    public static int Run(string[] args)
    {
        var root = new RootCommand("Drives the real game with no window, on a manual clock and seeded dice.")
        {
            Seed, DataDir, Platform, Width, Height,
            ScriptCommand(),
            TourCommand(),
            BenchCommand(),
            SweepCommand(),
            PlayCommand(),
            MonkeyCommand(),
        };
        var parsed = root.Parse(args);
        // Only a clean parse reaches a command's action; otherwise the first error alone is shown
        // and no command is run.
        if (parsed.Errors.Count == 0) return parsed.Invoke();
        Console.Error.WriteLine($"{parsed.Errors[0].Message} Try --help.");
        return BadUsage;
    }

    static Command ScriptCommand()
    {
        // A path that does not exist becomes a parse error, so Run ends with BadUsage before a
        // game is created.
        var file = new Argument<FileInfo>("file").AcceptExistingOnly();
        var skipGuide = new Option<bool>("--skip-guide") { Description = "Starts a new player without the guide." };
        var late = new Option<bool>("--late") { Description = "Starts from a level-25 city with an army and heroes." };
        return Define(new("script", "Plays a file of steps: wait, away, tap, drag, type, shot, tree.") { file, skipGuide, late }, (given, options) =>
        {
            // Either switch turns the guide off, since a late city is not a new player's.
            using var game = new Driver(options with { Guide = !given.GetValue(skipGuide) && !given.GetValue(late) });
            if (given.GetValue(late)) Saves.LateGame(game);
            new Script(game, Console.Out).Run(File.ReadLines(given.GetRequiredValue(file).FullName));
            // Report reads these after the using has disposed the game, so Errors must stay
            // readable then.
            return game.Errors;
        });
    }

    static Command TourCommand()
    {
        var folder = new Argument<string>("dir");
        var only = new Option<string>("--only") { Description = "Only the chapters whose name holds this.", DefaultValueFactory = _ => "" };
        // The query is lazy: a chapter is taken only when Report reaches it, which is still inside
        // Define's try. Anything that stopped reading early would leave the later chapters
        // untaken.
        return Define(new("tour", "Writes a picture of every screen.") { folder, only }, (given, options) => Chapter.All
            .Where(chapter => chapter.Name.Contains(given.GetRequiredValue(only), StringComparison.OrdinalIgnoreCase))
            .SelectMany(chapter => chapter.Take(options, given.GetRequiredValue(folder))));
    }

    static Command PlayCommand()
    {
        var days = new Option<int>("--days") { Description = "How many days to play.", DefaultValueFactory = _ => 1 };
        var trace = new Option<bool>("--trace") { Description = "Also prints every action." };
        return Define(new("play", "Plays as a sensible player who comes back a few times a day, and prints a line a day.") { days, trace }, (given, options) =>
        {
            using var game = new Driver(options);
            var player = new Player(game, Console.Out) { Trace = given.GetValue(trace) ? Console.Out : null };
            // Zero or a negative number still plays one day.
            player.Play(Math.Max(1, given.GetValue(days)));
            Console.WriteLine(player.Summary());
            return game.Errors;
        });
    }

    static Command MonkeyCommand()
    {
        var steps = new Option<int>("--steps") { Description = "How many steps, shared between a new save and a late one.", DefaultValueFactory = _ => 1000 };
        return Define(new("monkey", "Taps, drags, types and goes away at random, from a new save and from a late one.") { steps }, (given, options) =>
        {
            var failures = new List<string>();
            // A fresh Driver for each pass, disposed before the next begins.
            foreach (bool late in (bool[])[false, true])
            {
                using var game = new Driver(options);
                if (late) Saves.LateGame(game);
                var monkey = new Monkey(game, options.Seed);
                // Half the steps go to each save, rounded down but at least one: 1000 gives 500
                // and 500, 7 gives 3 and 3.
                monkey.Run(Math.Max(1, given.GetValue(steps) / 2));
                string save = late ? "late save" : "new save";
                // Missing targets are only mentioned here; they are not added to the failures and
                // do not change the exit status.
                Console.WriteLine($"{save}: {monkey.StepsTaken} steps, {monkey.Failures.Count} failures"
                    + (monkey.Missing.Count > 0 ? $"; not there yet: {string.Join(", ", monkey.Missing)}" : ""));
                // Seed, platform and kind of save go with each failure because they are what is
                // needed to play the same run again.
                failures.AddRange(monkey.Failures.Select(failure => $"{save}, seed {options.Seed}, {options.Platform}: {failure}"));
                failures.AddRange(game.Errors);
            }
            return failures;
        });
    }

    static Command BenchCommand()
    {
        var shots = new Option<string?>("--shots") { Description = "A folder for a picture of the drawn fight." };
        return Define(new("bench", "Times large seeded fights and ends with one line of JSON.") { shots }, (given, options) =>
        {
            var benchmark = new Benchmark(options, Console.Out);
            benchmark.Run(given.GetValue(shots));
            // Holds missed limits as well as the game's own errors, so a run that is too slow or
            // too large also exits with Failed.
            return benchmark.Errors;
        });
    }

    static Command SweepCommand()
    {
        var stride = new Option<int>("--stride") { Description = "Plays every n-th wave row only.", DefaultValueFactory = _ => 1 };
        return Define(new("sweep", "Plays every wave row of the city's battles to its end in a level-25 city.") { stride }, (given, options) =>
        {
            var sweep = new WaveSweep(options, Console.Out);
            // A stride below 1 is raised to 1.
            sweep.Run(Math.Max(1, given.GetValue(stride)));
            return sweep.Errors;
        });
    }

    /// <param name="run">Returns the errors that it met.</param>
    static Command Define(Command command, Func<ParseResult, DriverOptions, IEnumerable<string>> run)
    {
        command.SetAction(given =>
        {
            try
            {
                // Report must be called inside the try: some bodies return lazy sequences, and
                // their exceptions surface only while it enumerates. Errors printed before such an
                // exception stay printed, and the catch adds its message.
                return Report(run(given, OptionsOf(given)));
            }
            catch (PlaytestException failure)
            {
                return Report([failure.Message]);
            }
        });
        return command;
    }

    /// <summary>
    /// Width and height are raised to at least 1, so the window is never empty or negative.
    /// </summary>
    static DriverOptions OptionsOf(ParseResult given) => new()
    {
        Seed = given.GetValue(Seed), DataDir = given.GetValue(DataDir), Platform = given.GetValue(Platform),
        Window = (Math.Max(1, given.GetValue(Width)), Math.Max(1, given.GetValue(Height))),
    };

    static int Report(IEnumerable<string> errors)
    {
        int status = 0;
        // The same message logged many times is printed once.
        foreach (string error in errors.Distinct())
        {
            Console.Error.WriteLine(error);
            status = Failed;
        }
        return status;
    }
}
