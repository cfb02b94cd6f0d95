/*
 * Gives each test its own content folder, a reset stage and clock, and gestures that run on
 * simulated time. The constructor writes the files before it resets the static state; Show then
 * builds a layout from them, and Wait, Tap and Drag step the clock and the stage together. Dispose
 * undoes the static hook, deletes the folder and checks the log last.
 */
namespace Spire.Ui.Tests;

/// <summary>An empty stage and a package "T" of the test's own files. An error in the log fails the test.</summary>
public abstract class UiTest : IDisposable
{
    protected UiTest()
    {
        Resources.Root = Directory.CreateTempSubdirectory("spire-ui-").FullName;
        Directory.CreateDirectory(Resources.PathOf("UI/T"));
        File.WriteAllText(Resources.PathOf("UI/styles.xml"), """<styles><style name="big" size="40"/></styles>""");
        Write("cell.xml", """<button wh="50" mode="radio"><text name="title"/><button name="inner" wh="10"/></button>""");
        Packages.Unload();
        GameTime.Reset();
        Stage.Reset();
        Log.Written += Note;
    }

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        // Log.Written is static, so a handler left on it would go on collecting lines from later
        // tests.
        Log.Written -= Note;
        Directory.Delete(Resources.Root, recursive: true);
        Assert.Empty(Errors);
    }

    protected static void Write(string file, string text) => File.WriteAllText(Resources.PathOf("UI/T/" + file), text);

    protected static Component Show(string children)
    {
        Write("main.xml", $"""<component w="400" h="300">{children}</component>""");
        return Stage.Add(Packages.Create("ui://T/main"));
    }

    protected static void Wait(double seconds)
    {
        // Without rounding, 0.07 * 100 comes out slightly above 7 and would run an eighth frame.
        for (int frame = 0; frame < Math.Round(seconds * 100); frame++)
        {
            GameTime.Advance(0.01);
            Stage.Advance();
        }
    }

    protected static void Tap(float x, float y) => Drag(new(x, y), new(x, y));

    protected static void Drag(Vector2 from, Vector2 to)
    {
        Stage.Input.PointerDown(from);
        // Four moves of one frame each, so a gesture lasts 0.04 seconds. A tap is the same with no
        // distance.
        for (int step = 1; step <= 4; step++)
        {
            Stage.Input.PointerMove(Vector2.Lerp(from, to, step / 4f));
            Wait(0.01);
        }
        Stage.Input.PointerUp(to);
    }

    /// <summary>
    /// The level is ignored, so a line of any level counts as an error.
    /// </summary>
    void Note(LogLevel level, string line) => Errors.Add(line);
}
