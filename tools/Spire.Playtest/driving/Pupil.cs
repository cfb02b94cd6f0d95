namespace Spire.Playtest.Driving;

/// <summary>A new player who does only what the guide shows: taps the bubble, taps where the hand points, and drags the one soldier.</summary>
public sealed class Pupil(Driver game)
{
    const double ReadingSeconds = 1, LongestGuideSeconds = 600;

    /// <summary>Called before each of the pupil's actions, with the row that asked for it.</summary>
    public Action<New_T>? BeforeStep { get; init; }

    /// <summary>Follows the main line until it ends or reaches that group.</summary>
    public void Follow(int untilGroup = int.MaxValue) => Follow(row => row.group >= untilGroup);

    /// <summary>Follows the main line until it ends or stands at a row that stops the pupil.</summary>
    public void Follow(Func<New_T, bool> until)
    {
        double deadline = GameTime.Real + LongestGuideSeconds;
        for (game.Wait(ReadingSeconds); New_T_Util.GetNow(GuideLine.Main) is { } row && !until(row); game.Wait(ReadingSeconds))
        {
            if (GameTime.Real > deadline) throw new PlaytestException($"The guide is stuck at group {row.group}, step {row.step}.");
            var (bubble, pointer) = (game.Find(nameof(New_0_new)), game.Find("pointer"));
            if (bubble == null && pointer == null) continue;
            BeforeStep?.Invoke(row);
            if (bubble != null) game.Tap(Stage.Root.Size / 2);
            else if (game.Find(nameof(New_1_new)) is { Touchable: false }) game.Drag(pointer!.CenterInRoot(), FreeLand());
            else game.Tap(pointer!.CenterInRoot());
        }
    }

    static Vector2 FreeLand()
    {
        var map = A_Main_Map.Live;
        return A_Main_Build.Live.lings.Keys.Where(cell => !A_Main_Build.Live.IsOnBuildObsAndSoldier(cell))
            .Select(cell => map.map.LocalToRoot(cell + SpireUtil.wei_vec2 / 2))
            .Where(point => Stage.HitTest(point)?.IsInside(map.center) == true)
            .MinBy(point => Vector2.Distance(point, Stage.Root.Size / 2));
    }
}
