namespace Encore.Engine.Platform;

/// <summary>Opens web pages and store pages outside the application.</summary>
public static class AddressOpener
{
    // Addresses come from servers, and the system would as gladly run a file or another program's handler.
    private static readonly string[] Schemes = ["http", "https", "market", "itms-apps", "itms-appss"];

    /// <summary>Returns false, and opens nothing, for any other kind of address.</summary>
    public static bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !Schemes.Contains(uri.Scheme))
        {
            Log.Warning($"Not a web or store address: {address}");
            return false;
        }
        App.Host.OpenAddress(uri);
        return true;
    }
}
