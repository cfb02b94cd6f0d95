/*
 * Walks through the new player's guide, made of bubbles to tap and hands that point at a control.
 * The main test lets a Pupil follow the whole main line and restarts inside each group, while
 * BeforeStep checks each step just before it is acted on. The others skip the guide or place a
 * line at a chosen group and step, then enter the city so that the guide shows it. The tables
 * decide the order, so tests look up rows by line, group and step.
 */
namespace Spire.Game.Tests.Shell.Guide;

public class GuideTests : GameTest
{
    /// <summary>
    /// These figures and the lesson and step below mirror the guide's table and change with it.
    /// </summary>
    const int FirstTroop = 200001, SoldiersTrained = 5, WavesInTheGuide = 3;
    const int TrainingLesson = 4, CloseStep = 5;

    static readonly DriverOptions NewPlayer = new() { Guide = true };

    /// <summary>
    /// The groups of the main line in table order, each once although a group has several rows.
    /// </summary>
    static int[] MainGroups => [.. New_T_Array.GetDatas().Where(row => row.type == GuideLine.Main).Select(row => row.group).Distinct()];

    /// <summary>
    /// Runs in three window shapes, since the positions of the hand and its note depend on the
    /// layout.
    /// </summary>
    [Theory]
    [InlineData(1334, 750)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void A_new_player_finishes_the_guide_by_tapping_only_the_bubble_and_the_hand_and_a_restart_replays_the_group(int width, int height)
    {
        var game = Start(NewPlayer with { Window = (width, height) });
        int soldiers = Soldiers(), trainedInTheLesson = 0;
        (int group, int acted) now = (0, 0);
        var pupil = new Pupil(game)
        {
            BeforeStep = row =>
            {
                // Counts the steps acted on in the current group and starts again at 1 with a new
                // group: (1, 1), (1, 2), then (2, 1).
                now = row.group == now.group ? (now.group, now.acted + 1) : (row.group, 1);
                AssertTheHandIsOverWhatItPresses(row);
                // Counted as the lesson closes, because what is trained or lost later would change
                // the difference.
                if ((row.group, row.step) == (TrainingLesson, CloseStep)) trainedInTheLesson = Soldiers() - soldiers;
            },
        };
        foreach (int group in MainGroups)
        {
            // Stops when one step of this group has been acted on, or when the guide is already
            // past it, so the restart falls inside the group.
            pupil.Follow(row => row.group > group || (row.group == group && now == (group, 1)));
            // A group that its first step finished has nothing to replay, so it is passed over.
            if (New_T_Util.GetNow(GuideLine.Main)?.group != group) continue;
            game.Restart();
            game.Wait(1);
            AssertTheGuideShowsTheStartOf(group);
        }
        // Without a condition the pupil goes on to the end of the guide.
        pupil.Follow();

        Assert.Null(New_T_Util.GetNow(GuideLine.Main));
        Assert.All([Building_T_Util.key_箭塔, Building_T_Util.key_金矿, Building_T_Util.key_祭坛, Building_T_Util.key_酒馆],
            key => Assert.Equal(1, Build_Util.inst.GetBuildNum(key)));
        // With three waves fought in the guide, the next main battle must be the fourth.
        Assert.Equal(WavesInTheGuide + 1, Monster_list_T_Util.GetNextMainBattle()?.num);
        Assert.Equal(2, Hero_Util.inst.GetDatas().Count);
        Assert.Equal(SoldiersTrained, trainedInTheLesson);
        Assert.NotNull(C_13_task_0_task.inst);
    }

    [Fact]
    public void The_skip_control_ends_every_line_for_good()
    {
        // Skipping is checked at once and again after a restart, and the last assertion covers the
        // side lines, not just the one on screen.
        Start(NewPlayer).Tap("Rtext_out");
        Game.Wait(1);
        Assert.Null(Game.Find(nameof(New_0_new)));
        Game.Restart();
        A_Main.StartScene();
        Game.Wait(1);
        Assert.Null(Game.Find(nameof(New_0_new)));
        Assert.All(GuideLines, line => Assert.Null(New_T_Util.GetNow(line)));
    }

    [Fact]
    public void The_side_lines_wait_for_their_levels_and_open_their_window_without_a_hand()
    {
        const int LevelFive = 5;
        Start(NewPlayer);
        // Removes a bubble still on the stage, so that what appears later comes from the state set
        // here.
        Game.Find(nameof(New_0_new))?.Dispose();
        (New_Util.inst.Get(GuideLine.Main)!.group, New_Util.inst.Get(GuideLine.Buildings)!.group) = (New_Util.SkippedGroup, 4);
        // One level short of five, so the building line must stay quiet and the troop line gets
        // its turn.
        var keep = Build_Util.inst.GetByBuildKey(Building_T_Util.key_主城)!;
        (keep.level, keep.start_time) = (LevelFive - 1, 0);
        Build_Util.inst.Update(keep);
        var institute = RowOf(GuideLine.Troops, group: 1, step: 1);
        Saves.Place(Building_T_Util.key_研究所, new(5, 5), institute.lv);
        // Checks the table itself: if this row asked for another level, the rest of the test would
        // prove nothing.
        Assert.Equal(LevelFive, RowOf(GuideLine.Buildings, group: 4, step: 1).lv);

        A_Main.StartScene();
        Game.Wait(1);
        Assert.Equal(institute.des_01, Game.TextOf("Node_01"));
        AssertATapOpens(() => C01_train_0_train.inst, GuideLine.Troops);

        C01_train_0_train.inst!.Dispose();
        // The troop line is closed before the keep reaches five, so the bubble that follows can
        // only be the building line's.
        New_Util.inst.Get(GuideLine.Troops)!.group = New_Util.SkippedGroup;
        (keep.level, keep.start_time) = (LevelFive, 0);
        Build_Util.inst.Update(keep);
        A_Main.StartScene();
        Game.Wait(1);
        Assert.Equal(RowOf(GuideLine.Buildings, group: 4, step: 1).des_01, Game.TextOf("Node_01"));
        AssertATapOpens(() => A_Main_1_building.inst, GuideLine.Buildings);
    }

    [Fact]
    public void A_tap_beside_the_hand_is_answered_by_the_hand_and_moves_the_guide_on_by_nothing()
    {
        const int BuildLesson = 1, BuildMenuStep = 6;
        Start(NewPlayer);
        Game.Find(nameof(New_0_new))?.Dispose();
        (New_Util.inst.Get(GuideLine.Main)!.group, New_Util.inst.Get(GuideLine.Main)!.step) = (BuildLesson, BuildMenuStep);
        A_Main.StartScene();
        Game.Wait(1);
        var hand = ((New_1_new)Game.Get(nameof(New_1_new))).Part("hand");

        Game.Tap(((Component)Game.Get("Label_msg")).CenterInRoot());
        Game.Wait(0.1);

        // Shortly after the tap the hand is away from its place, and a second later it is back,
        // with group and step unchanged.
        Assert.NotEqual(0, hand.Offset.X);
        Assert.Equal((BuildLesson, BuildMenuStep), (New_T_Util.GetNow(GuideLine.Main)!.group, New_T_Util.GetNow(GuideLine.Main)!.step));
        Game.Wait(1);
        Assert.Equal(0, hand.Offset.X);
    }

    // The bubble's tap leads to a hand step, which opens the window at once and shows no hand.
    void AssertATapOpens(Func<Component?> window, int line)
    {
        Game.Tap(Stage.Root.Size / 2);
        Game.Wait(1);
        Assert.NotNull(window());
        Assert.Null(Game.Find(nameof(New_1_new)));
        // The line must now stand at a row with stop 1, so opening the window has moved it on from
        // the bubble.
        Assert.Equal(1, New_T_Util.GetNow(line)?.stop);
    }

    /// <summary>
    /// Adds the soldiers in training to those finished, so the sum does not depend on how far the
    /// training has got. No training entry counts as 0.
    /// </summary>
    static int Soldiers() => (TroopMaking_1_Util.inst.Get(FirstTroop)?.num ?? 0) + Troop_Util.inst.GetCount(FirstTroop);

    static int[] GuideLines => [GuideLine.Main, GuideLine.Buildings, GuideLine.Troops];

    static New_T RowOf(int line, int group, int step) => New_T_Util.Get(line, group, step)!;

    // Under the veil, a tap on the middle of the hand would reach what the hand presses.
    void AssertTheHandIsOverWhatItPresses(New_T row)
    {
        // Steps that show only a bubble have no hand and nothing to check.
        if (Game.Find(nameof(New_1_new)) is not New_1_new overlay) return;
        var target = overlay.Target;
        Assert.True(target != null, $"The hand of group {row.group}, step {row.step} points at nothing.");
        bool touchable = overlay.Touchable;
        // The overlay is taken out of the hit test for a moment, or it would be found itself. It
        // is put back before the assertion, so the step that follows meets it as before.
        overlay.Touchable = false;
        var reached = Stage.HitTest(overlay.Part("hand").CenterInRoot());
        overlay.Touchable = touchable;
        // The hit may be a child of the target, so being inside is enough; hitting nothing gives
        // null and fails.
        Assert.True(reached?.IsInside(target) == true, $"The hand of group {row.group}, step {row.step} is over {reached}, not {target}.");
        AssertTheNoteHidesNoWordsOfTheWindow(row, overlay, target);
    }

    // The note beside the hand leaves every other word of the window that the hand points into readable.
    static void AssertTheNoteHidesNoWordsOfTheWindow(New_T row, New_1_new overlay, Node target)
    {
        var note = overlay.Part("hand").Child("note");
        if (!note.IsShown) return;
        // Climbs from the target to its ancestor directly under the root, which is the window
        // whose texts are compared with the note.
        var layer = target;
        while (layer.Owner is { } owner && owner != Stage.Root) layer = owner;
        var covered = note.BoundsInRoot();
        // Looks for visible, non-empty texts outside the target whose inked area meets the note.
        // Using that area and not the whole field keeps empty margins from counting as hidden
        // words.
        var hidden = layer.Descendants(shownOnly: true).OfType<TextField>()
            .Where(text => text.Shown != "" && !text.IsInside(target) && text.BoundsInRoot(text.Inked).IntersectsWith(covered)).Select(text => $"\"{text.Shown}\" at {text.Path}");
        Assert.True(!hidden.Any(), $"The note of group {row.group}, step {row.step} hides {string.Join(", ", hidden)}.");
    }

    void AssertTheGuideShowsTheStartOf(int group)
    {
        // The replay must begin at the group's lowest step whose row has stop 0; rows with another
        // value are not a start.
        var first = New_T_Array.GetDatas().Where(row => row.type == GuideLine.Main && row.group == group).OrderBy(row => row.step).First(row => row.stop == 0);
        Assert.Equal((group, first.step), (New_T_Util.GetNow(GuideLine.Main)!.group, New_T_Util.GetNow(GuideLine.Main)!.step));
        // A row with one of its two texts empty gives the other as their sum, and the first text
        // decides which node should show it.
        Assert.Equal(first.des_01 + first.des_02, Game.TextOf(first.des_01 != "" ? "Node_01" : "Node_02"));
    }
}
