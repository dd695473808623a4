namespace Encore.Game.Modules.Story.Characters;

/// <summary>Runs the steps of a skeletal figure group by group, and leaves it at rest after the last.</summary>
public sealed class SpinePlaySequence : IDisposable
{
    private readonly SkeletonGraphic _skeletonGraphic;
    private readonly List<SpinePlayableVo> _playableList;
    private List<SpinePlay> _sequence = [];
    private int _currentIndex;

    public SpinePlaySequence(SkeletonGraphic skeletonGraphic, List<SpinePlayableVo>? playableList)
    {
        (_skeletonGraphic, _playableList) = (skeletonGraphic, playableList ?? []);
        skeletonGraphic.UpdateComplete += OnUpdate;
    }

    public void Play()
    {
        _skeletonGraphic.SetToSetupPose();
        _skeletonGraphic.AnimationState.ClearTracks();
        var group = PlayableStep.RunAt(_playableList, 0);
        _currentIndex = group.Count - 1;
        PlaySequence(group);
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
        // After the last group the figure stays at rest, while that group's plays run on with their tracks cleared.
        if (++_currentIndex >= _playableList.Count)
            return;
        var group = PlayableStep.RunAt(_playableList, _currentIndex);
        _currentIndex += group.Count - 1;
        PlaySequence(group);
    }

    public void Dispose() => _skeletonGraphic.UpdateComplete -= OnUpdate;
}
