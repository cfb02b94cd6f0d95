namespace Spire.Ui.Drawing;

/// <summary>
/// What drawing has cost since the start, counted rather than timed, so that a busy machine reads the same.
/// <paramref name="Waited"/> frames were held up to bake what they lacked and drawn again; <paramref name="BakedOnFrame"/> looks
/// were baked while a frame waited, and <paramref name="Deferred"/> were left to the baking threads.
/// </summary>
public readonly record struct PaintCounts(long Frames, long Waited, long BakedOnFrame, long Deferred)
{
    public static PaintCounts operator -(PaintCounts later, PaintCounts earlier) => new(
        later.Frames - earlier.Frames, later.Waited - earlier.Waited, later.BakedOnFrame - earlier.BakedOnFrame, later.Deferred - earlier.Deferred);
}
