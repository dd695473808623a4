using System.Security.Cryptography;

namespace Encore.Server.Account;

/// <summary>What is stored in place of the password digest that the client sends.</summary>
public sealed record PasswordHash(byte[] Salt, int Iterations, byte[] Hash)
{
    private const int Rounds = 100_000;

    /// <summary>The rounds run outside the store's lock, so that other requests need not wait for them.</summary>
    public static PasswordHash Of(Call call, string digest) => call.Unlocked((nameof(Of), digest), () => Of(digest));

    /// <inheritdoc cref="Of(Call, string)"/>
    public bool Matches(Call call, string digest) =>
        call.Unlocked((nameof(Matches), Convert.ToHexString(Salt), Iterations, Convert.ToHexString(Hash), digest), () =>
            Matches(digest)
        );

    private static PasswordHash Of(string digest)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return new PasswordHash(salt, Rounds, Derive(digest, salt, Rounds));
    }

    private bool Matches(string digest) =>
        CryptographicOperations.FixedTimeEquals(Hash, Derive(digest, Salt, Iterations));

    private static byte[] Derive(string digest, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(digest, salt, iterations, HashAlgorithmName.SHA256, SHA256.HashSizeInBytes);
}
