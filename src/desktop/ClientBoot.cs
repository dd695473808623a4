using Encore.Desktop.Native;
using Encore.Sdk.Bridge;
using Encore.Server;

namespace Encore.Desktop;

/// <summary>Starts the game on the desktop, with or without a window.</summary>
public static class ClientBoot
{
    /// <param name="localServer">
    /// The server to play against, asked for when the game first needs an address; null to use the configured ones.
    /// </param>
    public static void Start(Func<LocalServer>? localServer)
    {
        if (localServer != null)
            App.SettingsSource = () => SettingsFor(localServer());
        VeskSDKBaseManager.NativeLayer = NativeLayer.Call;
        Game.Boot.Start();
    }

    private static Dictionary<string, string> SettingsFor(LocalServer server)
    {
        var settings = new Dictionary<string, string>
        {
            ["versionServer"] = server.VersionAddress,
            ["logicServer"] = server.GameAddress,
            ["accountServer"] = server.AccountAddress,
            ["assetsServer"] = server.DownloadAddress,
            ["customerServiceServer"] = server.ServiceAddress,
        };
        if (server.Options.ScriptPublicKey is { } key)
            settings["scriptPublicKey"] = key;
        return settings;
    }
}
