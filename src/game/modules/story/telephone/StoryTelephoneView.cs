/*
 * Plays a TelephoneVo through one dialog frame, which shows each line in turn while its voice is
 * played. NextStep is the one way forward: taps call it directly, and the frame's OnStepEnd
 * reaches it through DoAutoPlay when auto-play is on. Reset must come before a new script, as it
 * raises IsWait and hides the old frame until SetData has the next one.
 */
using Encore.Game.Modules.Story.Dialog;
using Encore.Game.Modules.Story.Scripts;

namespace Encore.Game.Modules.Story.Telephone;

/// <summary>Plays a call line by line, under the caller's name and head.</summary>
public class StoryTelephoneView : StoryViewBase
{
    private const float LineDelay = 0.5f;

    private RawImage _bgImage = null!;
    private Text _roleNameText = null!;
    private Image _headImage = null!;
    private DialogFrameTelephone _dialogFrame = null!;
    private TelephoneVo _telephoneVo = null!;

    public void Reset()
    {
        HideSelection();
        IsWait = true;
        _dialogFrame.SceneObject.Hide();
        _currentIndex = 0;
        // IsWait is already true here, so the step that OnAutoPlay may try returns at once and no
        // line of the old script starts.
        OnAutoPlay(_continueAutoPlay);
    }

    public void SetData(TelephoneVo? vo, bool showAnimation)
    {
        if (vo is null)
        {
            Abandon();
            return;
        }

        OpenAnimation(showAnimation);
        _telephoneVo = vo;
        ShowBlurred(_bgImage, vo.bgImageId);
        _roleNameText.Value = vo.GetRoleName();
        _headImage.Sprite = Contacts.HeadOf(vo.Role);
        (IsWait, _currentIndex) = (false, 0);
        _dialogFrame.SceneObject.Show();
        // OnAutoPlay starts the first line itself through DoAutoPlay, so NextStep is called only
        // in the other case; calling both would send a second step to a frame already playing.
        if (_continueAutoPlay)
            OnAutoPlay(true);
        else
            NextStep();
    }

    public void NextStep(SceneObject? go = null)
    {
        if (IsWait || _hasSelection)
            return;
        // A step during a line goes to the frame and leaves the index alone, so no line is
        // skipped.
        if (_dialogFrame.IsPlaying)
            _dialogFrame.Typing();
        else if (_currentIndex < _telephoneVo.dialogList.Count)
            StartLine(_telephoneVo.dialogList[_currentIndex++]);
        else
            FinishScript(_telephoneVo.Event);
    }

    /// <summary>The end of a line, which brings the next when auto-play is on.</summary>
    public void DoAutoPlay()
    {
        if (_isAutoPlay)
            NextStep();
    }

    public override void OnAutoPlay(bool isAutoPlay)
    {
        base.OnAutoPlay(isAutoPlay);
        if (!_dialogFrame.IsPlaying)
            DoAutoPlay();
    }

    protected override void Awake()
    {
        base.Awake();
        AudioManager.Instance.TweenVolumTo(MusicUnderVoice, 0);
        _bgImage = Find<RawImage>("BgImage");
        _roleNameText = Find<Text>("RoleNameText");
        _headImage = Find<Image>("Head/Mask/HeadImage");
        _dialogFrame = Find<DialogFrameTelephone>("DialogFrame");
        _dialogFrame.OnStepEnd = DoAutoPlay;
        PointerClickListener.Get(SceneObject).onClick = NextStep;
        IsWait = true;
    }

    /// <summary>
    /// Ends the music volume that Awake set for the call, which would otherwise outlast the view.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        AudioManager.Instance.TweenVolumTo(1, 2.5f);
    }

    private void StartLine(TelephoneDialogVo line)
    {
        var caller = _telephoneVo.GetRoleName();
        _dialogFrame.SetData(line, caller);
        _dialogFrame.Show(LineDelay);
        PlayVoice(line.AudioId, _dialogFrame, "TelephoneView AssetLoader Error->");
        Record(line, line.IsHeroine ? GlobalData.PlayerModel.PlayerVo.UserName : caller);
    }
}
