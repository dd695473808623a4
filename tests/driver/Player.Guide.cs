namespace Encore.Tests.Driver;

// Following the guide as a player does: by what the screen shows, never by the guide's own marks.
public sealed partial class Player
{
    /// <summary>
    /// Taps the feature's own control that the guide's step asks for at the middle of what shows of it, as a player who
    /// follows the hand does, and keeps a picture of the step as <paramref name="shot"/> while the hand touches it. Fails
    /// unless the guide's mark takes a tap anywhere on the control and none beside it, and the one hand's fingertip
    /// comes onto the control (where <paramref name="hand"/> says the step shows one).
    /// </summary>
    public Player FollowGuide(string control, string? shot = null, bool hand = true, float seconds = DefaultWait)
    {
        var step = AwaitGuide(control, hand, seconds, () => GuideSight.Look(control));
        if (shot != null)
            Shot(shot, 0);
        return TapAt(step.Tap);
    }

    /// <summary>
    /// Waits on a step that goes on at a tap anywhere until the guide's one hand touches the feature's own control that
    /// the step shows, and keeps a picture then as <paramref name="shot"/>; the step is then tapped where a player would.
    /// </summary>
    public Player SeeGuidePointAt(string control, string? shot = null, float seconds = DefaultWait)
    {
        AwaitGuide(control, true, seconds, () => GuideSight.LookAtHand(control));
        return shot == null ? this : Shot(shot, 0);
    }

    private GuideSight.Step AwaitGuide(string control, bool hand, float seconds, Func<GuideSight.Step> look)
    {
        WaitFor(control, seconds).Wait(0.6f);
        var step = Read(look);
        for (var frame = 0; !step.IsReady(hand) && frame < seconds * FrameRate; frame++)
            step = Frames(1).Read(look);
        if (step.Refusal(control, hand) is { } refusal)
            throw Failure(refusal);
        return step;
    }
}
