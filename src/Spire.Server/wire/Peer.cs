using System.Net;
using System.Net.Sockets;

namespace Spire.Server.Wire;

/// <summary>Who sent a request, as the bounds on one peer count it: the connection's address.</summary>
static class Peer
{
    const int NetworkBytes = 8;

    /// <summary>An IPv4 address in IPv6 form counts as itself, and an IPv6 network of one home (its first 64 bits) as one peer,
    /// since its owner has more addresses in it than any bound counts.</summary>
    public static string Of(IPAddress? remote)
    {
        var address = remote ?? IPAddress.None;
        if (address.IsIPv4MappedToIPv6) address = address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6) return address.ToString();
        byte[] network = new byte[16];
        address.GetAddressBytes().AsSpan(0, NetworkBytes).CopyTo(network);
        return new IPAddress(network) + "/64";
    }
}
