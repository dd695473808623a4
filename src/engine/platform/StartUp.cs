using Encore.Engine.Typography;

namespace Encore.Engine.Platform;

/// <summary>What the first screen needs, made ready on another thread while the window opens.</summary>
public static class StartUp
{
    /// <summary>Finds the system's fonts and the components that templates may name. Safe on any thread.</summary>
    public static void Prepare()
    {
        Fonts.Prepare();
        ComponentTypes.Prepare();
    }
}
