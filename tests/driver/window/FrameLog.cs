using System.Diagnostics;
using Encore.Desktop.Window;
using Encore.Engine.Net;

namespace Encore.Tests.Driver.RealWindow;

/// <summary>Sits inside the real program and notes every frame.</summary>
internal static class FrameLog
{
    private static List<WindowFrame> _frames = [];

    public static void Start() => FrameLoop.FrameEnded += Note;

    /// <summary>The frames since the last call.</summary>
    public static List<WindowFrame> Take(string _) => Interlocked.Exchange(ref _frames, []);

    private static void Note(long start, bool wasDrawn)
    {
        var (end, modules) = (Stopwatch.GetTimestamp(), ModuleManager.Instance);
        var module = modules.IsAlive() ? modules.CurrentModule : "";
        var hasMainScreen = modules.IsAlive() && modules.HasModule(ModuleConfig.MODULE_GAME_MAIN);
        _frames.Add(new(start, end, wasDrawn, Http.Pending > 0, module, hasMainScreen));
    }
}

/// <summary>One frame of the real window, between two <see cref="Stopwatch"/> timestamps, and how it left the game.</summary>
internal sealed record WindowFrame(
    long Start,
    long End,
    bool WasDrawn,
    bool AwaitsServer,
    string Module,
    bool HasMainScreen
);
