using Encore.Tests.Driver.RealWindow;

/// <summary>The runtime calls this, by its fixed name, before the program that a <see cref="WindowPlayer"/> starts.</summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        FrameLog.Start();
        new Thread(Lookout.Serve) { IsBackground = true }.Start();
    }
}
