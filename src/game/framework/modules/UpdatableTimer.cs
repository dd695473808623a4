namespace Encore.Game.Framework.Modules;

/// <summary>A source of frames that can be paused.</summary>
public class UpdatableTimer : Component
{
    public bool IsPlaying;

    private Action<float> _update;

    /// <summary>The seconds played so far.</summary>
    public float RuningTime { get; private set; }

    public void Init(Action<float> update) => (IsPlaying, RuningTime, _update) = (false, 0, update);

    public void Reset() => RuningTime = 0;

    protected override void Update()
    {
        if (!IsPlaying)
            return;
        RuningTime += GameTime.Delta;
        _update(GameTime.Delta);
    }
}
