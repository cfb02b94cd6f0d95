namespace Spire.Playtest.Driving;

/// <summary>
/// Plays a text file, a step a line. Blank lines and those that start with # are skipped. "tap opponent" scrolls to the first
/// opponent on the road and taps it, since nobody can tell where it has walked.
/// </summary>
public sealed class Script(Driver game, TextWriter output)
{
    public void Run(IEnumerable<string> lines)
    {
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
        {
            try
            {
                if (line != "" && line[0] != '#') Step(line);
            }
            catch (Exception failure) when (failure is PlaytestException or FormatException)
            {
                throw new PlaytestException($"Line {index + 1} ({line}): {failure.Message}");
            }
        }
    }

    void Step(string line)
    {
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ["wait", var seconds]: game.Wait(Number(seconds)); break;
            case ["away", var seconds]: game.Away(Number(seconds)); break;
            case ["tap", "opponent"]: game.TapOnMap<MonsterItem>(item => item.pvp != null); break;
            case ["tap", var x, var y]: game.Tap(Point(x, y)); break;
            case ["tap", var path]: game.Tap(path); break;
            case ["drag", var x, var y, var toX, var toY]: game.Drag(Point(x, y), Point(toX, toY)); break;
            case ["type", ..]: game.Type(line["type".Length..].TrimStart()); break;
            case ["shot", var file]: game.Shot(file); break;
            case ["tree"]: output.WriteLine(string.Join('\n', game.Tree())); break;
            default: throw new FormatException("The steps are wait, away, tap, drag, type, shot and tree.");
        }
    }

    static float Number(string text) => float.Parse(text, Formats.Culture);

    static Vector2 Point(string x, string y) => new(Number(x), Number(y));
}
