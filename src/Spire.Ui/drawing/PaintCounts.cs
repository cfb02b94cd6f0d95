namespace Spire.Ui.Drawing;

/// <summary>
/// What drawing has cost since the start, counted rather than timed, so that a busy machine reads the same.
/// <paramref name="Waited"/> frames were held up to bake what they lacked and drawn again; <paramref name="BakedOnFrame"/> looks
/// were baked while a frame waited, and <paramref name="Deferred"/> were left to the baking threads; <paramref name="Unshown"/>
/// times a look still in the oven had nothing to stand in for it, and was missing from its frame.
/// </summary>
public readonly record struct PaintCounts(long Frames, long Waited, long BakedOnFrame, long Deferred, long Unshown)
{
    public static PaintCounts operator -(PaintCounts later, PaintCounts earlier) => new(later.Frames - earlier.Frames,
        later.Waited - earlier.Waited, later.BakedOnFrame - earlier.BakedOnFrame, later.Deferred - earlier.Deferred, later.Unshown - earlier.Unshown);
}
