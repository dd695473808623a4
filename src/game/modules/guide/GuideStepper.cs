namespace Encore.Game.Modules.Guide;

/// <summary>
/// The step count of a guide view that moves on by taps, and the pause after a handled tap in which further taps are
/// ignored, so that a double tap runs one step.
/// </summary>
internal sealed class GuideStepper(double interval)
{
    private double _lastClickTime = double.NegativeInfinity;

    /// <summary>The step that the next handled tap runs.</summary>
    public int Step { get; set; }

    /// <summary>Whether a tap now would be ignored.</summary>
    public bool IsResting => GameTime.Real - _lastClickTime < interval;

    /// <summary>
    /// Runs <paramref name="step"/> for the current step, then counts one step on whether or not it did anything;
    /// false, and nothing run, within the pause after the last handled tap.
    /// </summary>
    public bool Next(Action<int> step)
    {
        if (IsResting)
            return false;
        var current = Step;
        (Step, _lastClickTime) = (current + 1, GameTime.Real);
        step(current);
        return true;
    }

    /// <summary>Starts the pause without running a step, as a step that a feature's reply starts does.</summary>
    public void Rest() => _lastClickTime = GameTime.Real;
}
