using System.Security.Cryptography;
using System.Text;

namespace Encore.Sdk.Account;

/// <summary>
/// Encrypts stored tokens under a key in a file that only the user can read, and that on Windows only the user's own
/// login can unseal.
/// </summary>
internal static class TokenVault
{
    private const string Prefix = "sealed:";
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    public static string Seal(string token)
    {
        if (token.Length == 0)
            return "";
        var plain = Encoding.UTF8.GetBytes(token);
        var box = new byte[NonceSize + TagSize + plain.Length].AsSpan();
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var cipher = new AesGcm(Key(), TagSize);
        cipher.Encrypt(box[..NonceSize], plain, box[(NonceSize + TagSize)..], box.Slice(NonceSize, TagSize));
        return Prefix + Convert.ToBase64String(box);
    }

    /// <summary>A token stored in the clear passes through; one that was sealed under another key is lost.</summary>
    public static string Open(string stored) =>
        stored.StartsWith(Prefix, StringComparison.Ordinal) ? Unseal(stored) : stored;

    private static string Unseal(string stored)
    {
        try
        {
            var box = Convert.FromBase64String(stored[Prefix.Length..]).AsSpan();
            if (box.Length < NonceSize + TagSize)
                return "";
            var plain = new byte[box.Length - NonceSize - TagSize];
            using var cipher = new AesGcm(Key(), TagSize);
            cipher.Decrypt(box[..NonceSize], box[(NonceSize + TagSize)..], box.Slice(NonceSize, TagSize), plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception damaged) when (damaged is CryptographicException or FormatException or ArgumentException)
        {
            return "";
        }
    }

    private static byte[] Key()
    {
        var path = Path.Join(Folders.Persistent, "account.key");
        if (File.Exists(path) && Unwrap(File.ReadAllBytes(path), out var rewrap) is { Length: KeySize } stored)
        {
            if (rewrap)
                Keep(path, stored);
            return stored;
        }
        var key = RandomNumberGenerator.GetBytes(KeySize);
        Keep(path, key);
        return key;
    }

    /// <summary>
    /// The key from its file. Where the system keeps keys for the user, the file holds the key as the system sealed it;
    /// a plain key written before is taken and sealed again.
    /// </summary>
    private static byte[]? Unwrap(byte[] stored, out bool rewrap)
    {
        rewrap = false;
        if (!OperatingSystem.IsWindows())
            return stored;
        try
        {
            return ProtectedData.Unprotect(stored, null, DataProtectionScope.CurrentUser);
        }
        catch (CryptographicException)
        {
            rewrap = stored.Length == KeySize;
            return rewrap ? stored : null;
        }
    }

    private static void Keep(string path, byte[] key)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        File.Delete(path);
        using var file = new FileStream(path, options);
        file.Write(
            OperatingSystem.IsWindows() ? ProtectedData.Protect(key, null, DataProtectionScope.CurrentUser) : key
        );
    }
}
