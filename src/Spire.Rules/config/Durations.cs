namespace Spire.Rules.Config;

/// <summary>How a speed bonus shortens a timer.</summary>
static class Durations
{
    /// <summary>The division is in single precision, and halves go to the even neighbour.</summary>
    public static int Shortened(int seconds, float bonus) => (int)MathF.Round(seconds / (1 + bonus), MidpointRounding.ToEven);
}
