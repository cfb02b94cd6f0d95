namespace Spire.Game.Events.Tasks;

/// <summary>
/// Holds a tab's task buttons still for a moment after a claim. The claimed card leaves or sorts down, and the card that closes up
/// under the pointer would otherwise take the next of a player's quick taps, which may be a go-to that leaves the window.
/// </summary>
public sealed class ClaimPause
{
    /// <summary>Real seconds: longer than the gap between quick repeated taps, short of a look and a deliberate tap.</summary>
    public const double Seconds = 0.5;

    double until = double.NegativeInfinity;

    public bool Holds => GameTime.Real < until;

    public void Begin() => until = GameTime.Real + Seconds;
}
