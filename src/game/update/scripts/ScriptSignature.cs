using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Encore.Game.Update.Scripts;

/// <summary>
/// The detached signature of a downloaded script: the application version and the hot fix that it was published for,
/// each a little-endian 32-bit number, then ECDSA with SHA-256 over its module name, those two numbers and its bytes.
/// The numbers let the client refuse a script of an earlier hot fix that is served again.
/// </summary>
public static class ScriptSignature
{
    /// <summary>Follows the script's own file name.</summary>
    public const string Extension = ".sig";

    private const int NumbersLength = 2 * sizeof(int);

    public static ECDsa NewKey() => ECDsa.Create(ECCurve.NamedCurves.nistP256);

    /// <summary>The value for the setting "scriptPublicKey". In hex, because settings are cut at "=".</summary>
    public static string PublicKeyOf(ECDsa key) => Convert.ToHexString(key.ExportSubjectPublicKeyInfo());

    public static byte[] Sign(ECDsa key, string moduleName, Published release, byte[] script)
    {
        var numbers = Numbers(release);
        return [.. numbers, .. key.SignData(Signed(moduleName, numbers, script), HashAlgorithmName.SHA256)];
    }

    /// <returns>What the script was published for, or none when the signature does not hold, or there is no valid key.</returns>
    public static Published? Verify(string? publicKey, string moduleName, byte[] script, byte[] signature)
    {
        if (string.IsNullOrEmpty(publicKey) || signature.Length < NumbersLength)
            return null;
        try
        {
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(Convert.FromHexString(publicKey), out _);
            var numbers = signature[..NumbersLength];
            return key.VerifyData(
                Signed(moduleName, numbers, script),
                signature[NumbersLength..],
                HashAlgorithmName.SHA256
            )
                ? new(
                    BinaryPrimitives.ReadInt32LittleEndian(numbers),
                    BinaryPrimitives.ReadInt32LittleEndian(numbers.AsSpan(sizeof(int)))
                )
                : null;
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            Log.Warning($"scriptPublicKey is not a public key: {failure.Message}");
            return null;
        }
    }

    private static byte[] Numbers(Published release)
    {
        var numbers = new byte[NumbersLength];
        BinaryPrimitives.WriteInt32LittleEndian(numbers, release.AppVersion);
        BinaryPrimitives.WriteInt32LittleEndian(numbers.AsSpan(sizeof(int)), release.HotVersion);
        return numbers;
    }

    private static byte[] Signed(string moduleName, byte[] numbers, byte[] script) =>
        [.. Encoding.UTF8.GetBytes(moduleName), 0, .. numbers, .. script];

    /// <summary>The application version and the number of the hot fix that a script came with.</summary>
    public readonly record struct Published(int AppVersion, int HotVersion);
}
