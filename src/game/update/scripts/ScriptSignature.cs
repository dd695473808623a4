using System.Security.Cryptography;
using System.Text;

namespace Encore.Game.Update.Scripts;

/// <summary>The detached signature of a downloaded script: ECDSA with SHA-256 over its module name and its bytes.</summary>
public static class ScriptSignature
{
    /// <summary>Follows the script's own file name.</summary>
    public const string Extension = ".sig";

    public static ECDsa NewKey() => ECDsa.Create(ECCurve.NamedCurves.nistP256);

    /// <summary>The value for the setting "scriptPublicKey". In hex, because settings are cut at "=".</summary>
    public static string PublicKeyOf(ECDsa key) => Convert.ToHexString(key.ExportSubjectPublicKeyInfo());

    public static byte[] Sign(ECDsa key, string moduleName, byte[] script) =>
        key.SignData(Signed(moduleName, script), HashAlgorithmName.SHA256);

    /// <summary>False also when the key is missing or malformed.</summary>
    public static bool IsValid(string? publicKey, string moduleName, byte[] script, byte[] signature)
    {
        if (string.IsNullOrEmpty(publicKey))
            return false;
        try
        {
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(Convert.FromHexString(publicKey), out _);
            return key.VerifyData(Signed(moduleName, script), signature, HashAlgorithmName.SHA256);
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            Log.Warning($"scriptPublicKey is not a public key: {failure.Message}");
            return false;
        }
    }

    private static byte[] Signed(string moduleName, byte[] script) =>
        [.. Encoding.UTF8.GetBytes(moduleName), 0, .. script];
}
