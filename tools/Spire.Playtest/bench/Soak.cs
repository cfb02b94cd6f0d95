using System.Diagnostics;

namespace Spire.Playtest.Bench;

/// <summary>Fights many battles and opens many windows in one late game, timing each opening and weighing the heap before and after.</summary>
public sealed class Soak(Driver game)
{
    const double BattleFrame = GameTime.LongestFrame, LongestBattleSeconds = 300;
    const string MissingLayout = "There is no layout ";

    /// <summary>The city's buttons that open a window or a screen.</summary>
    static readonly string[] CityButtons =
    [
        "Node_title/Listview/0", "Node_title/Listview/1", "Node_title/Listview/2", "Node_title/Listview/3", "Listview_act/0", "Listview_act/1",
        "Listview_act/2", "Button_building", "Button_power", "Button_msg", "Button_vip", "Button_main_monster",
    ];

    const string ActionBar = "Label_building_title/Listview";
    const int BarButtons = 4;

    /// <summary>Something to open: <paramref name="Reach"/> does what comes before the timed tap and gives the button, or null.</summary>
    sealed record Opener(string Name, Func<Node?> Reach);

    /// <summary>Milliseconds from the tap to the drawn screen, by opener; the first opening of each is left out.</summary>
    public List<double> OpenMilliseconds { get; } = [];

    /// <summary>The slowest first opening, which reads its pictures.</summary>
    public double FirstOpenMaxMilliseconds { get; private set; }

    /// <summary>Each first opening: its time, the part of it spent on the tap before drawing, the looks it baked and the collector's part.</summary>
    public List<(string Name, double Ms, double TapMs, long Baked, double CollectedMs)> FirstOpenings { get; } = [];

    public string SlowestOpener { get; private set; } = "";

    /// <summary>Looks that openings after the first had to bake again, having been forgotten.</summary>
    public long BakedAgain { get; private set; }

    public string SlowestFirstOpener { get; private set; } = "";

    /// <summary>How much the heap grew from the first tenth of the run to its end, in megabytes.</summary>
    public double BattleGrowthMb { get; private set; }

    public double WindowGrowthMb { get; private set; }

    /// <summary>Battles still going after ten minutes, which the player left.</summary>
    public int LongBattles { get; private set; }

    public void Battles(int count)
    {
        double before = 0;
        int wave = Sys_Util.inst.GetMain();
        for (int battle = 0; battle < count; battle++)
        {
            if (battle == count / 10) before = HeapMb();
            Sys_Util.inst.SetMain(wave);
            Sys_Util.inst.SetMainTime(0);
            game.Wait(1.1);
            if (game.Find("Button_main_monster") == null)
                throw new PlaytestException($"Battle {battle}: no wave to fight on {Exits.Describe()}, wave {Sys_Util.inst.GetMain()}, home {Exits.AtHome}.");
            game.Tap("Button_main_monster");
            if (game.Find("Button_confirm") is not { } confirm) throw new PlaytestException("The wave's preview has no button to fight.");
            game.Tap(confirm);
            game.Wait(1);
            for (double waited = 0; GameScene.IsCityBattleRunning && waited < LongestBattleSeconds; waited += BattleFrame) game.Frame(BattleFrame);
            if (GameScene.IsCityBattleRunning)
            {
                LongBattles++;
                game.Tap("Button_over");
                game.Tap("Button_yes");
            }
            game.Wait(4, BattleFrame);
            Exits.GoHome(game);
        }
        BattleGrowthMb = HeapMb() - before;
    }

    /// <summary>Opens the city's windows and screens, and those of each kind of building's action bar, in turn.</summary>
    public void Windows(int count)
    {
        var openers = CityButtons.Select(path => new Opener(path, () => game.Find(path))).Concat(BuildingOpeners()).ToList();
        var opened = new HashSet<string>();
        double before = 0, slowest = 0;
        for (int window = 0; window < count && openers.Count > 0; window++)
        {
            if (window == count / 10) before = HeapMb();
            var opener = openers[window % openers.Count];
            if (!Exits.GoHome(game)) throw new PlaytestException($"No way back to the city from {Exits.Describe()}.");
            if (opener.Reach() is not { } button || Driver.PointOn(button) is not { } point)
            {
                openers.Remove(opener);
                continue;
            }
            game.Rest();
            var (counted, collected) = (Stage.PaintCounts, GC.GetTotalPauseDuration());
            long start = Stopwatch.GetTimestamp();
            game.Tap(point);
            double tapped = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            game.Draw();
            double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (game.Errors.RemoveAll(error => error.Contains(MissingLayout)) > 0)
            {
                openers.Remove(opener);
                A_Main.StartScene();
                game.Wait(1);
                continue;
            }
            if (opened.Add(opener.Name))
            {
                FirstOpenings.Add((opener.Name, milliseconds, tapped, (Stage.PaintCounts - counted).BakedOnFrame, (GC.GetTotalPauseDuration() - collected).TotalMilliseconds));
                if (milliseconds > FirstOpenMaxMilliseconds) (FirstOpenMaxMilliseconds, SlowestFirstOpener) = (milliseconds, opener.Name);
            }
            else
            {
                BakedAgain += (Stage.PaintCounts - counted).BakedOnFrame;
                OpenMilliseconds.Add(milliseconds);
                if (milliseconds > slowest) (slowest, SlowestOpener) = (milliseconds, opener.Name);
            }
            game.Wait(0.4);
        }
        Exits.GoHome(game);
        WindowGrowthMb = HeapMb() - before;
    }

    /// <summary>Each button of the action bar of one building of each kind, which the city shows when the building is tapped.</summary>
    IEnumerable<Opener> BuildingOpeners()
    {
        var kinds = game.OnMap<BuildItem>(item => item.build != null).Select(item => item.build!.build_key).Distinct().ToList();
        return kinds.SelectMany(kind => Enumerable.Range(0, BarButtons).Select(index => new Opener($"{Building_T_Array.Require(kind).name}/{index}", () =>
        {
            // The city is built anew whenever it is come back to.
            var building = game.OnMap<BuildItem>(item => item.build?.build_key == kind).FirstOrDefault();
            if (building == null) return null;
            Driver.ScrollTo(building);
            if (Driver.PointOn(building.Child("icon")) is not { } point) return null;
            game.Tap(point);
            game.Wait(0.3);
            return game.Find(ActionBar) is ListView bar && bar[index] is { Visible: true } button ? button : null;
        })));
    }

    static double HeapMb()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
    }
}
