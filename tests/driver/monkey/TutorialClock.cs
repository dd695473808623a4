namespace Encore.Tests.Driver.RandomPlay;

/// <summary>
/// Times how long the tutorial stands still. The server keeps its steps for each role, and the play may switch to
/// another account and back: a role's tutorial is timed afresh each time the play comes back to it, as steps spent on
/// another role, or past the tutorial, are no pause of its own, even where the other stood at the same steps.
/// </summary>
internal sealed class TutorialClock
{
    private (int Role, int Step, int Record)? _steps;
    private int _movedAt;

    /// <summary>How many steps the tutorial has stood where it stood at the last look; 0 before the first.</summary>
    public int Standing(int step) => _steps is null ? 0 : step - _movedAt;

    /// <summary>Where the tutorial of the role in play stands at this step.</summary>
    public void Look(int step, int role, (int Step, int Record) steps)
    {
        if ((role, steps.Step, steps.Record) != _steps)
            (_steps, _movedAt) = ((role, steps.Step, steps.Record), step);
    }

    /// <summary>The role in play is past the tutorial, which it never goes back to: the next one is timed afresh.</summary>
    public void Stop() => _steps = null;
}
