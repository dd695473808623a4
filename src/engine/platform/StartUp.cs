using System.Runtime;
using Encore.Engine.Typography;
using SkiaSharp;

namespace Encore.Engine.Platform;

/// <summary>What the first screen needs, made ready on another thread while the window opens.</summary>
public static class StartUp
{
    // Beside the saved games, so that each data folder has its own and no two games write the same one.
    private const string CompiledAtStart = "start.jitprofile";

    /// <summary>
    /// Has the runtime compile, on other threads, the code that the last start compiled before its first picture: the
    /// ready-to-run images cannot hold the framework's generic classes made for the game's own types, and compiling
    /// them one by one on the main thread as it first meets them held the first picture back by a fifth. Notes what
    /// this start compiles, for the next, until <see cref="StopNotingCompiled"/>. Without a note, as at the first
    /// start in a folder, the start is as before; the runtime passes over a note that does not match its code.
    /// </summary>
    public static void CompileAhead(string folder)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(CompiledAtStart);
    }

    /// <summary>Writes the note of what was compiled so far; later code is compiled as it is met, as ever.</summary>
    public static void StopNotingCompiled() => ProfileOptimization.StartProfile(null);

    /// <summary>
    /// Lets the drawing library choose the widest instructions that the processor has: until it is told to, it draws
    /// with those that every 64-bit processor has, at about half the speed. Call it before anything draws, for a
    /// drawing under way on another thread may find half of its routines chosen.
    /// </summary>
    public static void ChooseDrawingCode() => SKGraphics.Init();

    /// <summary>Finds the system's fonts and the components that templates may name. Safe on any thread.</summary>
    public static void Prepare()
    {
        Fonts.Prepare();
        ComponentTypes.Prepare();
    }
}
