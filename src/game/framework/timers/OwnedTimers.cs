namespace Encore.Game.Framework.Timers;

/// <summary>
/// The clock's calls for a part of a screen. They hand the clock callbacks that ask first whether the part is still
/// here: once it is gone, a delayed call does nothing, and a countdown or ticker calls back no more and takes itself
/// off the clock at its next step.
/// </summary>
internal static class OwnedTimers
{
    /// <summary>Calls back after some game seconds, unless <paramref name="owner"/> is gone by then.</summary>
    public static Routine DelayCall(this ClientTimer clock, IOwner owner, Action callback, float time) =>
        clock.DelayCall(() => owner.IfHere(callback), time);

    /// <summary>Starts a countdown for <paramref name="owner"/>, which calls back only while it is here.</summary>
    public static TimerHandler? AddCountDown(
        this ClientTimer clock,
        string name,
        long finish,
        float interval,
        Action<int>? stepCallback,
        Action? finishCallback,
        IOwner owner
    )
    {
        TimerHandler? handler = null;
        handler = clock.AddCountDown(
            name,
            finish,
            interval,
            Step,
            finishCallback is null ? null : () => owner.IfHere(finishCallback)
        );
        return handler;

        void Step(int left)
        {
            if (!owner.IsGone)
                stepCallback?.Invoke(left);
            else if (clock.GetTimer(name) == handler)
                clock.RemoveCountDown(name);
        }
    }

    /// <summary>A ticker for <paramref name="owner"/>, which ends once it is gone.</summary>
    public static TimerHandler AddTicker(
        this ClientTimer clock,
        string name,
        float interval,
        Action<int> step,
        IOwner owner
    ) => clock.AddCountDown(name, long.MaxValue, interval, step, null, owner)!;
}
