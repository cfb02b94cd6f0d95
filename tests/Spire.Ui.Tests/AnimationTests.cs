/*
 * Checks how far tweens, transitions and clips get in a given time, which callbacks they raise,
 * and that a cleared stage lets go of its screen. The tests build a view with Show, pass time with
 * Wait and compare the callbacks' order in a shared list.
 */
using System.Runtime.CompilerServices;

namespace Spire.Ui.Tests;

public class AnimationTests : UiTest
{
    readonly List<string> heard = [];

    [Fact]
    public void A_tween_runs_in_game_time_and_dies_with_its_target()
    {
        var view = Show("""<box name="kept"/><box name="gone"/>""");
        foreach (var box in view.Children) Tween.Move(box, new(100, 0), 1).Eased(Ease.Linear).Delayed(1).OnComplete(() => heard.Add(box.Name));
        GameTime.Speed = 2;
        Wait(0.75);
        // At speed 2, waiting 0.75 s passes 1.5 s of game time: 1 s of delay, then half of the
        // tween, so 50 of 100.
        Assert.Equal(50, view.Child("kept").X, 0.1);
        view.Child("gone").Dispose();
        Wait(1);
        Assert.Equal(["kept"], heard);
    }

    [Fact]
    public void A_transition_runs_hooks_and_completes_unless_another_takes_over_its_target()
    {
        var view = Show("""
            <box name="box"/>
            <transition name="in"><tween target="box" for="1" dx="50 0"/><step at="0.5" label="half"/></transition>
            <transition name="out"><tween target="box" for="1" dx="0 50"/></transition>
            """);
        view.Transition("in").SetHook("half", () => heard.Add("half"));
        view.Play("in", () => heard.Add("in"));
        // Past the hook at 0.5 but short of the end at 1, so "half" is heard and "in" must stay
        // unheard once "out" takes the box.
        Wait(0.7);
        view.Play("out", () => heard.Add("out"));
        Wait(2);
        Assert.Equal(["half", "out"], heard);
        Assert.Equal(50, view.Child("box").Offset.X);
    }

    [Fact]
    public void A_clip_played_once_ends_on_its_last_frame_though_nothing_is_drawn()
    {
        Write("spin.clip.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9" data-frames="4" data-fps="10"/>""");
        var clip = Show("""<image name="clip" src="T/spin"/>""").Child<Image>("clip");
        Wait(0.55);
        // Four frames at 10 a second make a round of 0.4 s; 0.55 s is 0.15 s into the second
        // round, hence frame 1.
        Assert.Equal(1, clip.Frame);
        clip.PlayOnce(() => heard.Add($"end {clip.Frame}"));
        Wait(2);
        Assert.Equal(["end 3"], heard);
    }

    // A collection in the frame that builds the next screen would otherwise copy the whole of the last one.
    [Fact]
    public void A_screen_taken_down_is_let_go_at_once_though_its_clips_tweens_and_transitions_were_running()
    {
        var screen = Running();
        Wait(0.1);
        Stage.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(screen.IsAlive);
    }

    /// <summary>
    /// Inlined, the view could stay referenced from the calling test and survive the collection; in
    /// a method of its own, its locals are gone on return.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Running()
    {
        Write("spin.clip.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9" data-frames="4" data-fps="10"/>""");
        var view = Show("""
            <image name="clip" src="T/spin"/>
            <box name="box"/>
            <transition name="pulse"><tween target="box" for="1" dx="0 50"/></transition>
            """);
        // An endless loop and a 5 s tween are both unfinished when the stage is cleared after 0.1
        // s, so a list of running animations that still held the view would show.
        view.Transition("pulse").Loop();
        Tween.Move(view.Child("box"), new(100, 0), 5);
        return new(view);
    }
}
