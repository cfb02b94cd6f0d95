using System.Net;

namespace Spire.Server;

/// <summary>Where the server listens and what it serves.</summary>
public sealed record ServerOptions
{
    public const int DefaultPort = 11111;

    /// <summary>The folder of the server's database; made when first needed.</summary>
    public required string DataDir { get; init; }

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    /// <summary>Loopback unless told otherwise, because the traffic is plain, players' keys included.</summary>
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>The folder of the computer-made cities; without one, only real players are offered as opponents.</summary>
    public string? RivalsDir { get; init; }

    /// <summary>What all the stored cities and saves may take together. A player who has one may always replace it.</summary>
    public long MostStoredBytes { get; init; } = 2L << 30;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Told of the server's own failures, on a pool thread. A bad request is not one.</summary>
    public Action<Exception>? OnFailure { get; init; }
}
