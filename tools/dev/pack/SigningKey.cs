/*
 * Opens the signing key of one local server: a saved private key is read back, otherwise a fresh
 * one is saved, and the public key file is then rewritten from the key in hand, so each call
 * leaves the two files matching.
 */
using System.Security.Cryptography;
using Encore.Game.Update.Scripts;
using Encore.Server;

namespace Encore.Dev.Pack;

/// <summary>The key that signs a local server's scripts. It is made on first use and stays in that server's data folder.</summary>
internal static class SigningKey
{
    public static ECDsa Open(ServerOptions server)
    {
        var path = Path.Combine(server.DataFolder, "script-key.pem");
        // Importing the PEM replaces this fresh key, which is kept only when no file exists yet.
        var key = ScriptSignature.NewKey();
        if (File.Exists(path))
            key.ImportFromPem(File.ReadAllText(path));
        else
            SaveForOwner(path, key.ExportECPrivateKeyPem());
        File.WriteAllText(server.ScriptPublicKeyFile, ScriptSignature.PublicKeyOf(key));
        return key;
    }

    private static void SaveForOwner(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // CreateNew throws if the file exists, so a key already saved is not overwritten.
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var writer = new StreamWriter(path, options);
        writer.Write(text);
    }
}
