namespace Spire.Content.Rivals;

/// <summary>The shapes of a rival's walls.</summary>
public enum WallStyle
{
    Square,

    /// <summary>The corners are cut off in steps.</summary>
    Octagon,

    /// <summary>A tower's worth of ground juts out at each corner.</summary>
    Bastions,

    /// <summary>Two cross walls make three wards.</summary>
    Wards,

    /// <summary>A second ring guards the main building.</summary>
    Citadel,
}
