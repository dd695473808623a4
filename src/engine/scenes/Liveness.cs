/*
 * Both tests accept null, and a true result also tells the compiler that the target is not null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Engine.Scenes;

/// <summary>One test for "neither missing nor destroyed".</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };
}
