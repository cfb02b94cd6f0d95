using System.Net;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Spire.Server;

/// <summary>The game server and the time service. It runs inside the game, so it takes no signals, settings or console.</summary>
public sealed class GameServer : IDisposable
{
    readonly KestrelServer kestrel;

    GameServer(KestrelServer kestrel, ServerStore store, IPAddress address)
    {
        (this.kestrel, Store) = (kestrel, store);
        int port = new Uri(kestrel.Features.Get<IServerAddressesFeature>()!.Addresses.First()).Port;
        bool everywhere = address.Equals(IPAddress.Any) || address.Equals(IPAddress.IPv6Any);
        Host = new IPEndPoint(everywhere ? IPAddress.Loopback : address, port).ToString();
    }

    /// <summary>Where a game on this machine reaches the server, such as "127.0.0.1:11111".</summary>
    public string Host { get; }

    public string TimeUrl => $"http://{Host}{Router.TimePath}";

    /// <summary>The database, for whoever grants gifts and ad passes.</summary>
    public ServerStore Store { get; }

    /// <exception cref="IOException">The port is taken.</exception>
    public static GameServer Start(ServerOptions options)
    {
        var settings = new KestrelServerOptions
        {
            AddServerHeader = false,
            Limits =
            {
                MaxConcurrentConnections = ServerLimits.MostConnections,
                MaxConcurrentUpgradedConnections = 0,
                MaxRequestBodySize = ServerLimits.LargestFile,
                RequestHeadersTimeout = ServerLimits.HeadTime,
                KeepAliveTimeout = ServerLimits.HeadTime,
            },
        };
        var connections = new Gate(ServerLimits.MostConnections, ServerLimits.MostConnectionsFromAnAddress);
        settings.Listen(options.Address, options.Port, listen => listen.Use(next => async connection =>
        {
            // A connection beyond its address's share is closed before a byte of it is read.
            using var place = connections.Enter(Peer.Of((connection.RemoteEndPoint as IPEndPoint)?.Address));
            if (place != null) await next(connection);
        }));
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        var kestrel = new KestrelServer(Options.Create(settings), sockets, NullLoggerFactory.Instance);
        var store = new ServerStore(options.DataDir, options.MostStoredBytes);
        Task.Run(() => kestrel.StartAsync(new Router(store, options), CancellationToken.None)).GetAwaiter().GetResult();
        return new GameServer(kestrel, store, options.Address);
    }

    public void Dispose()
    {
        Task.Run(kestrel.Dispose).Wait();
        Store.Dispose();
    }
}
