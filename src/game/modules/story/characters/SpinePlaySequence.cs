namespace Encore.Game.Modules.Story.Characters;

/// <summary>Runs the steps of a skeletal figure group by group, and leaves it at rest after the last.</summary>
public sealed class SpinePlaySequence : IDisposable
{
    private readonly SkeletonGraphic _skeletonGraphic;
    private readonly List<SpinePlayableVo> _playableList;
    private List<SpinePlay> _sequence = [];
    private int _currentIndex = -1;

    public SpinePlaySequence(SkeletonGraphic skeletonGraphic, List<SpinePlayableVo>? playableList)
    {
        (_skeletonGraphic, _playableList) = (skeletonGraphic, playableList ?? []);
        skeletonGraphic.UpdateComplete += OnUpdate;
    }

    public void Play()
    {
        _currentIndex = -1;
        OnNextStep();
    }

    public void PlaySequence(List<SpinePlayableVo> list) =>
        _sequence = [.. list.Select((step, track) => new SpinePlay(track, step, _skeletonGraphic, OnNextStep))];

    public void OnUpdate(SkeletonGraphic animated)
    {
        // Once one step has handed over, the rest of its group must not hand over too.
        var running = _sequence;
        for (var i = 0; i < running.Count && running == _sequence; i++)
            running[i].Update(GameTime.Delta);
    }

    public void OnNextStep()
    {
        _skeletonGraphic.AnimationState.ClearTracks();
        _skeletonGraphic.SetToSetupPose();
        var group = PlayableVo.RunAt(_playableList, _currentIndex + 1);
        _currentIndex += group.Count;
        PlaySequence(group);
    }

    public void Dispose() => _skeletonGraphic.UpdateComplete -= OnUpdate;
}
