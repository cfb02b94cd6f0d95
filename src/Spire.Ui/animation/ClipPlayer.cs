namespace Spire.Ui.Animation;

/// <summary>Steps an image through the frames of its clip while it is on the stage.</summary>
sealed class ClipPlayer(Image image) : Animated
{
    float shown;

    public void Refresh(bool restart)
    {
        if (restart) shown = 0;
        if (image is { OnStage: true, Playing: true } && (image.FrameCount > 1 || !image.Loops)) Start();
        else Halt();
    }

    // One frame at most each time, because rules watch for the last frame of a clip and must not miss it.
    private protected override bool Outlived => image.IsDisposed;

    protected override void Advance(float seconds)
    {
        float interval = 1 / (image.Picture?.Fps ?? float.MaxValue);
        shown += seconds;
        if (shown < interval) return;
        shown = Math.Min(shown - interval, interval);
        image.NextFrame();
    }
}
