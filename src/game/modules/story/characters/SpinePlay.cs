/*
 * Sets a step's animation looping on its track and reports when the step is over. A step by count
 * is driven by the track's Completed event, while a step by time relies on Update reaching its
 * duration. Both end in PlayNext, which calls the callback only if the step asks for a next one.
 * Without a track entry the play does nothing.
 */
namespace Encore.Game.Modules.Story.Characters;

/// <summary>One running step of a skeletal figure, on a track of its own.</summary>
public class SpinePlay
{
    private const string HairMarker = "toufa_";

    private readonly SpinePlayableVo _playableVo;
    private readonly TrackEntry? _trackEntry;
    private readonly Action _playNextAction;
    private bool _isStop;

    public SpinePlay(int trackIndex, SpinePlayableVo playableVo, SkeletonGraphic skeletonGraphic, Action playNextAction)
    {
        (_playableVo, _playNextAction) = (playableVo, playNextAction);
        _trackEntry = skeletonGraphic.AnimationState.SetAnimation(trackIndex, playableVo.animationName, loop: true);
        if (_trackEntry is null)
            return;
        if (_trackEntry.Name.Contains(HairMarker))
            _trackEntry.TrackTime = HairTrackTime;
        (_trackEntry.TimeScale, _trackEntry.Delay) = (playableVo.speed, playableVo.delay);
        if (playableVo.PlayableType == PlayableType.ByCount)
            _trackEntry.Completed += OnCount;
    }

    /// <summary>Where the last hair animation handed over, so that the next one does not jump.</summary>
    public static float HairTrackTime { get; set; }

    public float CurrentTime { get; private set; }

    public int CurrentCount { get; private set; }

    public void OnCount(TrackEntry trackEntry)
    {
        var isOver = _playableVo.IsCountUp(++CurrentCount);
        if (isOver || _playableVo.interval > 0)
            Pause(trackEntry);
        if (isOver)
            PlayNext();
    }

    public void Update(float time)
    {
        if (_trackEntry is null)
            return;
        CurrentTime += time;
        if (_playableVo.PlayableType == PlayableType.ByCount)
        {
            // The pause does not restart this clock: with an interval of 3 and a loop that ends at
            // 2, the animation resumes 1 second later.
            if (CurrentTime >= _playableVo.interval)
                (_trackEntry.TimeScale, CurrentTime) = (_playableVo.speed, 0);
        }
        else if (_playableVo.IsTimeUp(CurrentTime))
        {
            // PlayNext must come before Pause, which zeroes the track time that PlayNext saves for
            // hair.
            PlayNext();
            Pause(_trackEntry);
            // The time stays up from here on, so without this flag every later update would hand
            // over again.
            _isStop = true;
        }
    }

    public void PlayNext()
    {
        if (_isStop || _trackEntry is null)
            return;
        if (_trackEntry.Name.Contains(HairMarker))
            HairTrackTime = _trackEntry.TrackTime;
        if (_playableVo.playNextAnimation)
            _playNextAction();
    }

    private static void Pause(TrackEntry entry) => (entry.TrackTime, entry.TimeScale) = (0, 0);
}
