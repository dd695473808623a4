using System.Security.Cryptography;
using System.Text;

namespace Encore.Sdk.Account;

/// <summary>Encrypts stored tokens under a key in a file that only the user can read.</summary>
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
        if (File.Exists(path) && File.ReadAllBytes(path) is { Length: KeySize } stored)
            return stored;

        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var key = RandomNumberGenerator.GetBytes(KeySize);
        File.Delete(path);
        using var file = new FileStream(path, options);
        file.Write(key);
        return key;
    }
}
