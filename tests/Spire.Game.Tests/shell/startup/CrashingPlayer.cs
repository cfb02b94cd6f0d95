namespace Spire.Game.Tests.Shell.Startup;

/// <summary>A process that plays one paid action and stops after a given frame, to be killed there.</summary>
public static class CrashingPlayer
{
    public const string Before = "before", Stopped = "stopped", Done = "done";

    /// <summary>Arguments: the data folder, the action's name and the frame to stop after. Prints what the save held before the tap.</summary>
    public static void Main(string[] args)
    {
        var action = PaidAction.All.Single(action => action.Name == args[1]);
        int stopAt = int.Parse(args[2], Formats.Culture);
        var game = new Driver(new DriverOptions { DataDir = args[0] });
        action.Prepare(game);
        game.Frame();
        var (price, goods) = action.Measure(game);
        Console.WriteLine($"{Before} {price} {goods}");
        Console.WriteLine(action.Play(game).Any(frame => frame == stopAt) ? Stopped : Done);
        Thread.Sleep(Timeout.Infinite);
    }
}
