using System.Security.Cryptography;
using System.Text;

namespace Encore.Server;

/// <summary>Makes tokens and cookies, and the fingerprints that are stored in their place.</summary>
internal static class Secrets
{
    public static string Create() => RandomNumberGenerator.GetHexString(48, lowercase: true);

    public static string Fingerprint(string secret) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>Whether two secrets, or their fingerprints, are the same, in a time that does not tell where they differ.</summary>
    public static bool Same(string one, string other) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(one), Encoding.UTF8.GetBytes(other));
}
