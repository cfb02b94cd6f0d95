namespace Spire.Game.Battle.Waves;

/// <summary>Where a wave's monsters enter: the values of <see cref="Monster_list_T.re_type"/>. Any other means where it was started.</summary>
public static class WaveEntry
{
    /// <summary>Each of its groups from another side of the city.</summary>
    public const int FourSides = 2;

    /// <summary>Each of its groups from anywhere on the ring road.</summary>
    public const int RingRoad = 3;

    /// <summary>Each monster from anywhere on the edge of the map.</summary>
    public const int Edge = 4, EdgeToo = 5;

    public const int Lanes = 6;
}
