using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Common.Utilities;

/// <summary>Questions that screens ask of their windows and controls.</summary>
internal static class ControlExtends
{
    /// <summary>Whether the window exists and has not begun to close.</summary>
    public static bool IsOpen([NotNullWhen(true)] this Window? window) => window.IsAlive() && !window.IsClosing;

    /// <summary>The first label inside a control.</summary>
    public static Text GetLabel(this Control control) =>
        control.SceneObject.GetComponentInChildren<Text>(includeInactive: true)
        ?? throw new MissingNodeException($"{control} has no label.");
}
