/*
 * Plays sequences of key events into one BackKey and compares which key downs it counts as
 * presses. The cases show that neither SDL's repeat flag nor a missing release decides alone.
 */
using Spire.Desktop.Window;

namespace Spire.Desktop.Tests;

public sealed class BackKeyTests
{
    /// <summary>
    /// The cases give milliseconds, while Down is passed nanoseconds.
    /// </summary>
    const ulong Ms = 1_000_000;

    // Each key down: SDL's repeat flag and its time in milliseconds; each release: null.
    [Theory]
    [InlineData("a first press, even one that SDL calls a repeat", "r0", "1")]
    [InlineData("two presses with their releases", "0 up 40 up", "1 1")]
    [InlineData("a release swallowed with the next press, 12 ms later", "0 r12 up", "1 1")]
    [InlineData("a held key, which repeats after its delay", "0 r500 r540 r580 up", "1 0 0 0")]
    [InlineData("a press after a held key", "0 r500 up r900", "1 0 1")]
    public void A_press_counts_once_and_a_held_key_does_not_count_again(string _, string events, string counted)
    {
        var key = new BackKey();
        var presses = new List<string>();
        // The step r12 becomes Down(true, 12,000,000), and up adds no digit to the result.
        foreach (string step in events.Split(' '))
            if (step == "up") key.Up();
            else presses.Add(key.Down(step[0] == 'r', ulong.Parse(step.TrimStart('r')) * Ms) ? "1" : "0");
        Assert.Equal(counted, string.Join(' ', presses));
    }
}
