namespace Spire.Game.Battle.Fighters;

/// <summary>A timed condition of a unit, and the clip that shows it. Setting it again replaces the time left.</summary>
sealed class Status(Image? clip)
{
    float secondsLeft;

    public bool IsOn { get; private set; }

    public void Set(float seconds)
    {
        (IsOn, secondsLeft) = (true, seconds);
        UnitView.Show(clip, true);
    }

    public void End()
    {
        IsOn = false;
        UnitView.Show(clip, false);
    }

    /// <summary>Counts one frame off; true in the frame it runs out.</summary>
    public bool RunsOut()
    {
        if (!IsOn || (secondsLeft -= GameTime.Delta) > 0) return false;
        End();
        return true;
    }
}
