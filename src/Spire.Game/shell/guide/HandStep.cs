namespace Spire.Game.Shell.Guide;

/// <summary>What the hand points at, and what a tap on it does. A target that is not open is null, and the guide just goes on.</summary>
sealed record HandStep(Func<Node?> Target)
{
    public Action<Node> Press { get; init; } = target => target.PerformClick();

    /// <summary>Asked after the press: true keeps the hand for another.</summary>
    public Func<bool> Stays { get; init; } = () => false;

    public bool EndsInCity { get; init; }

    /// <summary>The hand only shows the way, and the player's own drag moves the guide on.</summary>
    public bool IsDrag { get; init; }
}
