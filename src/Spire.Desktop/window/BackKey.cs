namespace Spire.Desktop.Window;

/// <summary>
/// Tells a press of the back key from the repeats of a held one. SDL's own repeat flag is not enough: the X server may send
/// a release and the next press with one timestamp, which SDL takes for a repeat and reports without the release.
/// </summary>
sealed class BackKey
{
    /// <summary>Sooner than this after a press, a "repeat" is a second press: no keyboard repeats that fast.</summary>
    internal const ulong ShortestRepeatDelayNs = 150_000_000;

    ulong? heldSince;

    /// <returns>Whether the key down is a press of its own.</returns>
    public bool Down(bool repeat, ulong timestampNs)
    {
        bool pressed = !repeat || heldSince is not { } since || timestampNs - since < ShortestRepeatDelayNs;
        if (pressed) heldSince = timestampNs;
        return pressed;
    }

    public void Up() => heldSince = null;
}
