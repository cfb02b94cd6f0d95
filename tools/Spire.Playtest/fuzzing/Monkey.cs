using Spire.Engine.Platform;

namespace Spire.Playtest.Fuzzing;

/// <summary>
/// Taps, drags, types and goes away at random, half the time on something that answers. After every step it checks that the log holds
/// no error, that there is a way back from the screen, and that no balance has gone below zero; at the end, that the save loads.
/// </summary>
public sealed class Monkey(Driver game, int seed)
{
    const int StepsBetweenWayChecks = 25;
    const double PatienceSeconds = 10;
    const double LongestAwaySeconds = 3 * SpireUtil.SecondsPerHour;

    /// <summary>Windows that other parts of the game have not brought yet: opening one logs that, and the monkey moves on.</summary>
    const string MissingLayout = "There is no layout ";

    static readonly string[] Words = ["城主", "abc", "123456", "", "  ", "塔楼守卫者之王的名字很长很长很长", "GIFT2027", "😀", "<b>", "%s{0}"];

    readonly Random dice = new(seed);

    /// <summary>The layouts that were asked for and are not there.</summary>
    public SortedSet<string> Missing { get; } = [];

    public List<string> Failures { get; } = [];

    public int StepsTaken { get; private set; }

    /// <summary>Stops at the first failure.</summary>
    public void Run(int steps)
    {
        for (int step = 0; step < steps && Failures.Count == 0; step++)
        {
            StepsTaken = step + 1;
            string what = Step();
            Check(what);
        }
        if (Failures.Count > 0) return;
        game.Restart();
        Check("a restart on the save");
        if (GameScene.inst.GetCurr() is not A_Main) Failures.Add("After a restart the save does not reach the city.");
    }

    string Step()
    {
        int roll = dice.Next(100);
        if (roll < 45) return TapSomethingThatAnswers();
        if (roll < 75) return TapAnywhere();
        if (roll < 85) return DragAnywhere();
        if (roll < 90) return Type();
        if (roll < 93)
        {
            double seconds = dice.NextDouble() * dice.NextDouble() * LongestAwaySeconds;
            game.Away(seconds);
            return $"away {seconds:0} s";
        }
        if (roll < 96) return Leave();
        double wait = dice.NextDouble() * 5;
        game.Wait(wait, GameTime.LongestFrame);
        return $"wait {wait:0.0} s";
    }

    string TapSomethingThatAnswers()
    {
        var answering = Stage.Root.Descendants(shownOnly: true).Where(node => node is Button || node.Name.StartsWith("Button", StringComparison.Ordinal))
            .Where(node => node.OnStage && node.BoundsInRoot().IntersectsWith(Stage.Root.Box)).ToList();
        if (answering.Count == 0) return TapAnywhere();
        var node = answering[dice.Next(answering.Count)];
        if (Driver.PointOn(node) is not { } point) return TapAnywhere();
        game.Tap(point);
        return $"tap {node.Path}";
    }

    string TapAnywhere()
    {
        var point = RandomPoint();
        string reached = Stage.HitTest(point)?.Path ?? "nothing";
        game.Tap(point);
        return $"tap {point.X:0} {point.Y:0} on {reached}";
    }

    string DragAnywhere()
    {
        var (from, to) = (RandomPoint(), RandomPoint());
        string reached = Stage.HitTest(from)?.Path ?? "nothing";
        game.Drag(from, to);
        return $"drag {from.X:0} {from.Y:0} to {to.X:0} {to.Y:0} from {reached}";
    }

    string Type()
    {
        string text = Words[dice.Next(Words.Length)];
        game.Type(text);
        var key = (EditKey)dice.Next(Enum.GetValues<EditKey>().Length);
        game.Press(key);
        return $"type \"{text}\" and {key}";
    }

    string Leave()
    {
        if (Exits.Way() is not { } way) return TapAnywhere();
        game.Tap(way);
        return $"leave by {way.X:0} {way.Y:0}";
    }

    Vector2 RandomPoint() => Stage.Root.Size * new Vector2((float)dice.NextDouble(), (float)dice.NextDouble());

    void Check(string what)
    {
        string where = $"Step {StepsTaken} ({what}) on {Exits.Describe()}";
        lock (game.Errors)
        {
            foreach (string error in game.Errors.Where(error => error.Contains(MissingLayout)))
                Missing.Add(error[(error.IndexOf(MissingLayout, StringComparison.Ordinal) + MissingLayout.Length)..].Split('\n')[0].TrimEnd('.'));
            // What a missing window leaves behind is not the game's fault: start again from the city.
            if (game.Errors.RemoveAll(error => error.Contains(MissingLayout)) > 0 && game.Errors.Count == 0)
            {
                A_Main.StartScene();
                game.Wait(1);
            }
            if (game.Errors.Count > 0) Failures.Add($"{where}: {game.Errors[0]}");
        }
        // Logging out goes back to the loading screen, where the save is closed.
        if (GameScene.inst.GetCurr() is Loading) return;
        if (User_Util.GetGold() < 0 || User_Util.GetDiamond() < 0) Failures.Add($"{where}: gold {User_Util.GetGold()}, diamonds {User_Util.GetDiamond()}");
        if (Goods_Util.inst.datas.FirstOrDefault(goods => goods.num < 0) is { } goods) Failures.Add($"{where}: {goods.num} of goods {goods.goods_key}");
        if (Troop_Util.inst.datas.FirstOrDefault(troop => troop.num < 0) is { } troop) Failures.Add($"{where}: {troop.num} of troop {troop.key}");
        if (StepsTaken % StepsBetweenWayChecks == 0 && !HasWayOut() && !HasWayOutAfterWaiting()) Failures.Add($"{where}: no way out; {Covered()} from\n  {string.Join("\n  ", game.Tree().TakeLast(25))}");
    }

    // A spinning wheel or a flying prize holds the screen for a while.
    bool HasWayOutAfterWaiting()
    {
        game.Wait(PatienceSeconds, GameTime.LongestFrame);
        return HasWayOut();
    }

    static string Covered() => string.Join("; ", Stage.Root.Descendants(shownOnly: true).Where(node => node.Name == "Button_close")
        .Select(node => $"{node.Path} is covered by {Stage.HitTest(node.CenterInRoot())?.Path ?? "nothing"}"));

    // A battle ends by itself, and the loading screen moves on: waiting is a way out of them.
    // The guide goes on at a tap on its bubble or where its hand points, and the loading screen at its buttons.
    bool HasWayOut() => Exits.AtHome || GameScene.IsCityBattleRunning || Exits.Way() != null
        || Stage.Root.Descendants(shownOnly: true).Any(node => node is New_0_new && Driver.PointOn(node) != null)
        || game.Find("pointer") is { } hand && Stage.HitTest(hand.CenterInRoot()) != null
        || GameScene.inst.GetCurr() is Loading && Stage.Root.Descendants(shownOnly: true).Any(node => node is Button && Driver.PointOn(node) != null);
}
