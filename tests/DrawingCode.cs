using System.Runtime.CompilerServices;

namespace Encore.Tests;

internal static class DrawingCode
{
    // As the game does before its first picture, and before any test draws, for tests draw side by side.
    [ModuleInitializer]
    internal static void Choose() => StartUp.ChooseDrawingCode();
}
