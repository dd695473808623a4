namespace Encore.Game.Modules.Story.Characters;

/// <summary>Runs the steps of a layered character group by group, and stays on the last.</summary>
public class Live2dPlaySequence(L2DView l2DView, List<Live2dPlayableVo>? playableList)
{
    private List<Live2dPlayableVo> _playableList = playableList ?? [];
    private List<Live2dPlay> _sequence = [];
    private int _currentIndex;

    public void Play(bool continuePlay)
    {
        var group = PlayableStep.RunAt(_playableList, 0);
        _currentIndex = group.Count - 1;
        PlaySequence(group, continuePlay);
    }

    public void PlaySequence(List<Live2dPlayableVo> list, bool continuePlay)
    {
        if (!continuePlay)
            Reset();
        _sequence = [.. list.Select(step => new Live2dPlay(step, l2DView, OnNextStep))];
    }

    public void Reset() => l2DView.Model.StopAll();

    public void OnNextStep()
    {
        if (_currentIndex + 1 >= _playableList.Count)
            return;
        var next = _playableList[_currentIndex + 1].playIndex;
        _currentIndex = _playableList.FindLastIndex(step => step.playIndex == next);
        PlaySequence(_playableList.FindAll(step => step.playIndex == next), continuePlay: false);
    }

    public void Update()
    {
        // Once one step has handed over, the rest of its group must not hand over too.
        var running = _sequence;
        for (var i = 0; i < running.Count && running == _sequence; i++)
            running[i].Update(GameTime.Delta);
    }

    public void ChangeAnimation(List<Live2dPlayableVo>? playableList)
    {
        _playableList = playableList ?? [];
        Play(continuePlay: true);
    }
}
