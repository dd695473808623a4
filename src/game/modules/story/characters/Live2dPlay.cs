/*
 * Plays one step of a layered character on the model and decides when it is over. The constructor
 * starts the step at once or leaves it waiting for its delay. After that Update must be called
 * each frame: it waits, hands over through the callback, or replays the step once the model's
 * motion queue is empty. A step that does not ask for a next one just stops repeating when it
 * ends.
 */
using static Encore.Game.Modules.Story.Characters.Live2dPlayableVo;

namespace Encore.Game.Modules.Story.Characters;

/// <summary>One running step of a layered character.</summary>
public class Live2dPlay
{
    private readonly L2DView _l2DView;
    private readonly Action _onNextStep;
    private readonly Live2dPlayType _playType;
    private bool _isDelayState;
    private float _delayTime;
    private float _currentTime;
    private float _intervalTime;
    private int _currentCount;

    public Live2dPlay(Live2dPlayableVo playableVo, L2DView l2DView, Action onNextStep)
    {
        (PlayableVo, _l2DView, _onNextStep) = (playableVo, l2DView, onNextStep);
        // Blinking is tested first, so a name with both markers blinks; a null name matches
        // neither pattern and counts as a plain motion.
        _playType = playableVo.motionName switch
        {
            { } name when name.Contains(L2DConst.MOTION_EYEBLINK) => Live2dPlayType.EyeBlink,
            { } name when name.Contains(L2DConst.MOTION_MOTIONLESS) => Live2dPlayType.MontionLess,
            _ => Live2dPlayType.Motion,
        };
        _isDelayState = playableVo.delay > 0;
        if (!_isDelayState)
            Play();
    }

    public Live2dPlayableVo PlayableVo { get; private set; }

    private L2DModel Model => _l2DView.Model;

    public void Play()
    {
        if (_playType == Live2dPlayType.Motion)
            PlayMotion();
        else if (_playType == Live2dPlayType.EyeBlink)
            PlayEyeBlink();
        else
            Model.StopAll();
    }

    public void PlayMotion()
    {
        StartMotion(PlayableVo.motionName);
        Model.SetExpression(PlayableVo.expressionName);
    }

    public void PlayEyeBlink()
    {
        // The interval is in seconds and the model is given thousandths: 2.5 becomes 2500.
        Model.StartEyeBlink((int)(PlayableVo.interval * 1000));
        Model.SetExpression(PlayableVo.expressionName);
    }

    public void Stop()
    {
        if (_playType == Live2dPlayType.EyeBlink)
            Model.StopEyeBlink();
        else
            Model.StopAll();
    }

    public void Update(float time)
    {
        // One branch runs per update, so the step's own clock starts only after the delay.
        if (_isDelayState)
            WaitOutDelay(time);
        else if (HasEnded(time))
            DoNext();
        else if (Model.MainMotions.IsEmpty)
            Repeat(time);
    }

    public void DoNext()
    {
        if (PlayableVo.playNextAnimation)
            _onNextStep();
    }

    public void UpdatePlayData(Live2dPlayableVo vo)
    {
        // Both names are compared with the old step, so PlayableVo must be replaced last. The play
        // type stays as the constructor chose it.
        if (vo.expressionName != PlayableVo.expressionName)
            Model.SetExpression(vo.expressionName);
        if (vo.motionName != PlayableVo.motionName)
            StartMotion(vo.motionName);
        PlayableVo = vo;
    }

    private void WaitOutDelay(float time)
    {
        _delayTime += time;
        // A delay of 1 with updates of 0.4 plays at the third, at 1.2; the extra 0.2 is dropped.
        _isDelayState = _delayTime < PlayableVo.delay;
        if (!_isDelayState)
            Play();
    }

    // The queue is seen empty for one frame after each motion, which is how loops are counted.
    private bool HasEnded(float time) =>
        PlayableVo.PlayableType == PlayableType.ByTime
            ? PlayableVo.IsTimeUp(_currentTime += time)
            : Model.MainMotions.IsEmpty && PlayableVo.IsCountUp(++_currentCount);

    private void Repeat(float time)
    {
        _intervalTime += time;
        if (_intervalTime < PlayableVo.interval)
            return;
        _intervalTime = 0;
        Play();
    }

    private void StartMotion(string? file)
    {
        // A name that is not in the model's list gives -1, and nothing is started.
        if (Model.MotionList.IndexOf(file!) is >= 0 and var no)
            Model.StartMotion(L2DConst.MOTION_GROUP_IDLE, no, L2DConst.PRIORITY_IDLE, loop: false);
    }
}
