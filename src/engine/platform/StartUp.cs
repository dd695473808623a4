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
    /// <param name="shipped">Whether a folder without a note takes the one shipped beside the game.</param>
    public static void CompileAhead(string folder, bool shipped = true)
    {
        if (shipped)
            TakeShippedNote(folder);
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(CompiledAtStart);
    }

    /// <summary>Writes the note of what was compiled so far; later code is compiled as it is met, as ever.</summary>
    public static void StopNotingCompiled() => ProfileOptimization.StartProfile(null);

    /// <summary>
    /// Puts the note that this start wrote in <paramref name="folder"/> beside the game, where the first start in every
    /// new data folder takes it from: the build starts the game once to make it.
    /// </summary>
    public static void ShipNote(string folder) =>
        File.Copy(Path.Combine(folder, CompiledAtStart), ShippedNote, overwrite: true);

    private static string ShippedNote => Path.Combine(AppContext.BaseDirectory, CompiledAtStart);

    // A folder's own note is newer than the shipped one, and may know what its settings make the start compile.
    private static void TakeShippedNote(string folder)
    {
        var note = Path.Combine(folder, CompiledAtStart);
        try
        {
            if (File.Exists(note) || !File.Exists(ShippedNote))
                return;
            Directory.CreateDirectory(folder);
            File.Copy(ShippedNote, note);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Opening the data folder tells of this; the start is only slower.
        }
    }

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
