namespace Spire.Engine;

/// <summary>Frame time. Game time runs at <see cref="Speed"/> and stands still in the background; real time does neither.</summary>
public static class GameTime
{
    /// <summary>A stalled frame counts as no more than this, so that units don't jump through walls.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>The game-speed factor: 1, or more in a sped-up battle.</summary>
    public static float Speed { get; set; } = 1;

    /// <summary>Game seconds of the current frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Now { get; private set; }

    /// <summary>Real seconds since the start.</summary>
    public static double Real { get; private set; }

    public static int Frame { get; private set; }

    /// <summary>The device's clock. Players can set it, so rules use the trusted clock.</summary>
    public static TimeProvider Device { get; set; } = TimeProvider.System;

    public static DateTime DeviceNow => Device.GetLocalNow().DateTime;

    public static void Reset() => (Speed, Delta, Now, Real, Frame) = (1, 0, 0, 0, 0);

    /// <summary>Starts a frame that comes <paramref name="realSeconds"/> after the last one.</summary>
    public static void Advance(double realSeconds)
    {
        Real += realSeconds;
        Delta = Math.Min((float)realSeconds, LongestFrame) * Speed;
        Now += Delta;
        Frame++;
    }

    /// <summary>Lets real time pass with no frames, as it does in the background.</summary>
    public static void Skip(double realSeconds) => Real += realSeconds;
}
