namespace Spire.Game.Battle.Fighters;

/// <summary>A timed condition of a unit, and the clip that shows it, if any. Setting it again replaces the time left.</summary>
sealed class Status(UnitView view, StatusMark? mark)
{
    float secondsLeft;

    public bool IsOn { get; private set; }

    public void Set(float seconds)
    {
        (IsOn, secondsLeft) = (true, seconds);
        if (mark is { } shown) view.ShowMark(shown, true);
    }

    public void End()
    {
        IsOn = false;
        if (mark is { } shown) view.ShowMark(shown, false);
    }

    /// <summary>Counts one frame off; true in the frame it runs out.</summary>
    public bool RunsOut()
    {
        if (!IsOn || (secondsLeft -= GameTime.Delta) > 0) return false;
        End();
        return true;
    }
}
