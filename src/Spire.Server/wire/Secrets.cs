using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Spire.Server.Wire;

/// <summary>The secrets that prove an account owns its cloud save. The server keeps only their hashes.</summary>
static class Secrets
{
    const int Bytes = 32;

    public static string New() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(Bytes));

    // The secret is random and long, so a plain hash keeps it as well as a slow one would.
    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public static bool Proves(string? secret, string? hash) =>
        secret is { Length: > 0 } && hash != null
        && CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(Hash(secret)), Encoding.ASCII.GetBytes(hash));
}
