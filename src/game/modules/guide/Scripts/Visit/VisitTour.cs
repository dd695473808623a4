namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>What both visit tours do alike: their pause between taps, the arrow's pointing, and their hints.</summary>
internal static class VisitTour
{
    /// <summary>A tap this soon after the last handled one, in seconds of real time, is ignored.</summary>
    internal const double ClickInterval = 0.3;

    internal static bool IsResting(double lastClickTime) => GameTime.Real - lastClickTime < ClickInterval;

    /// <summary>Turns the arrow by <paramref name="angle"/> and puts it on <paramref name="target"/>'s place.</summary>
    internal static void PointAt(SceneObject arrow, SceneObject target, float angle)
    {
        arrow.Rotation = angle;
        arrow.WorldPosition = target.WorldPosition;
    }

    internal static void SetHint(Text text, string hintKey) => text.Value = I18NManager.Get(hintKey);
}
