using System.Security.Cryptography;

namespace Encore.Server.Account;

/// <summary>
/// What is stored in place of the password digest that the client sends. Its rounds are slow: a handler runs them before
/// its transaction begins (<see cref="Call.Before"/>), so that other requests need not wait for them.
/// </summary>
public sealed record PasswordHash(byte[] Salt, int Iterations, byte[] Hash)
{
    private const int Rounds = 100_000;

    public static PasswordHash Of(string digest)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return new PasswordHash(salt, Rounds, Derive(digest, salt, Rounds));
    }

    public bool Matches(string digest) =>
        CryptographicOperations.FixedTimeEquals(Hash, Derive(digest, Salt, Iterations));

    /// <summary>Whether both are the same hash, as read from the store twice.</summary>
    public bool Equals(PasswordHash? other) =>
        other is not null
        && Iterations == other.Iterations
        && Salt.AsSpan().SequenceEqual(other.Salt)
        && Hash.AsSpan().SequenceEqual(other.Hash);

    public override int GetHashCode() => HashCode.Combine(Iterations, Convert.ToHexString(Hash));

    private static byte[] Derive(string digest, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(digest, salt, iterations, HashAlgorithmName.SHA256, SHA256.HashSizeInBytes);
}
