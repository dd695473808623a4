using Encore.Engine.Typography;
using SkiaSharp;

namespace Encore.Engine.Platform;

/// <summary>What the first screen needs, made ready on another thread while the window opens.</summary>
public static class StartUp
{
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
