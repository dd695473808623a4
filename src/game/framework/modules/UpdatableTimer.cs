/*
 * Passes the time of each frame to one callback while IsPlaying is set, and adds it up. Init has
 * to come before playing, as there is no callback until then, and it leaves the timer paused, so
 * its owner sets IsPlaying afterwards.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Framework.Modules;

/// <summary>A source of frames that can be paused.</summary>
public class UpdatableTimer : Component
{
    public bool IsPlaying;

    /// <summary>The seconds played so far.</summary>
    public float RuningTime => _runningTime;

    private float _runningTime;
    private Action<float> _update = null!;

    [MemberNotNull(nameof(_update))]
    public void Init(Action<float> update) => (IsPlaying, _runningTime, _update) = (false, 0, update);

    public void Reset() => _runningTime = 0;

    protected override void Update()
    {
        if (!IsPlaying)
            return;
        // Counted before the callback, which therefore finds the current frame in RuningTime: in
        // the second of two frames of 0.5 and 0.25 it reads 0.75.
        _runningTime += GameTime.Delta;
        _update(GameTime.Delta);
    }
}
