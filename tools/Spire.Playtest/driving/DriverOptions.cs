namespace Spire.Playtest.Driving;

public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Without one, the game gets a folder of its own that is deleted afterwards.</summary>
    public string? DataDir { get; init; }

    public PlatformKind Platform { get; init; }

    /// <summary>The wall clock at the start: a Wednesday morning unless a run needs another.</summary>
    public DateTime Now { get; init; } = new(2027, 3, 3, 9, 0, 0);

    public (int Width, int Height) Window { get; init; } = (1334, 750);

    /// <summary>Whether a new player gets the guide.</summary>
    public bool Guide { get; init; }

    /// <summary>False stays on the loading screen's first frame.</summary>
    public bool EnterCity { get; init; } = true;

    /// <summary>Changes the settings, which point at the driver's own server.</summary>
    public Func<Settings, Settings>? Configure { get; init; }
}
