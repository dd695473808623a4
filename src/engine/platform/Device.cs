namespace Encore.Engine.Platform;

/// <summary>The machine that the application runs on.</summary>
public static class Device
{
    static Device() => Loop.Resetting += () => (Platform, Network) = (PlatformKind.Desktop, NetworkKind.LocalArea);

    public static PlatformKind Platform { get; set; }

    public static NetworkKind Network { get; set; } = NetworkKind.LocalArea;

    public static bool KeepScreenAwake
    {
        get => App.Host.KeepScreenAwake;
        set => App.Host.KeepScreenAwake = value;
    }

    /// <summary>Random, made on first use. It has a file of its own so that it outlives cleared preferences.</summary>
    public static string Id
    {
        get
        {
            var path = Path.Combine(Folders.Persistent, "device-id");
            if (!File.Exists(path))
                AtomicFile.Write(path, System.Text.Encoding.ASCII.GetBytes(Guid.NewGuid().ToString("N")));
            return File.ReadAllText(path);
        }
    }

    public static void Vibrate() => App.Host.Vibrate();
}
