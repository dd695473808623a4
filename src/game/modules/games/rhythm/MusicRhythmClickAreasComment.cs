/*
 * Fires the lane's animator trigger for a tap, a hold's press or a hold's release; the tick serves
 * the log line alone, and Awake must have fetched the animator first.
 */
namespace Encore.Game.Modules.Games.Rhythm;

/// <summary>A lane, which lights up as its notes are hit and held.</summary>
public sealed class MusicRhythmClickAreasComment : Component
{
    private Animator _animator = null!;

    public void PlayShortOnce(Tick tick) => Trigger("ShortDown", tick);

    public void PlayLongDown(Tick tick) => Trigger("LongDown", tick);

    public void PlayLongUp(Tick tick) => Trigger("LongUp", tick);

    protected override void Awake() => _animator = GetComponent<Animator>();

    private void Trigger(string trigger, Tick tick)
    {
        Log.Info($"lane {Name} {trigger} at {tick.TickTime}");
        _animator.SetTrigger(trigger);
    }
}
